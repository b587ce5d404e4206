namespace Ostrevin.Game.DevTools.Keeper;

/// <summary>Shows the panes hung under it through one another: each direct child's colour at a fifth of its opacity.</summary>
public sealed class KeeperColliderDemo : Component
{
    const float Opacity = 0.2f;

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Find<Renderer>() is { } renderer)
            {
                renderer.Material.Color = renderer.Material.Color with { A = Opacity };
            }
        }
    }
}
