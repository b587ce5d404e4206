namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Keeps the grain of the ground sharp further into the distance.</summary>
public sealed class GroundTextureTweek : Component
{
    protected override void OnStart() => SceneObject.Get<MeshRenderer>().Material.GetTexture("_BumpMap")?.MipBias = -1;
}
