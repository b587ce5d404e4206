namespace Ostrevin.Engine.Rendering;

/// <summary>Reworks the picture of the camera on the same object, after each time that it is drawn.</summary>
public abstract class ImageEffect : Component
{
    protected Camera Camera => SceneObject.Get<Camera>();

    public abstract void Apply(RenderTexture source, RenderTexture destination);

    protected override void OnEnable() => Camera.Effects.Add(this);

    protected override void OnDisable() => SceneObject.Find<Camera>()?.Effects.Remove(this);
}
