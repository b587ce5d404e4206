namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The ground behind the menus.</summary>
public static class MenuBackdrop
{
    public static Camera Build() => new SceneObject("Menu camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Palette.Turf });
}
