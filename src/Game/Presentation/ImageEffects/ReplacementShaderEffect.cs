namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Makes the camera on its object draw everything with one shader, which may read the global "_OverDrawColor".</summary>
public sealed class ReplacementShaderEffect : Component
{
    public Shader? ReplacementShader = new(
        "Flat",
        "void main() { gl_Position = project(worldPosition()); }",
        "uniform vec4 _OverDrawColor; void main() { pixel = vec4(_OverDrawColor.rgb / (1.0 + 0.02 / gl_FragCoord.w), 1.0); }");

    public Color OverDrawColor
    {
        get => Graphics.Globals.GetColor("_OverDrawColor");
        set => Graphics.Globals.SetColor("_OverDrawColor", value);
    }

    protected override void OnEnable() => SceneObject.Get<Camera>().ReplacementShader = ReplacementShader;

    protected override void OnDisable() => SceneObject.Find<Camera>()?.ReplacementShader = null;
}
