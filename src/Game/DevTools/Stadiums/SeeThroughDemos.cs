namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Makes a crowd see-through by half, to judge what lies behind it.</summary>
public sealed class TransparentCrowdDemo : Component
{
    protected override void OnStart() => HalveOpacity(SceneObject.Get<Renderer>());

    /// <summary>Half the opacity, the colour kept; an opaque material is blended from then on, or the change would not show.</summary>
    internal static void HalveOpacity(Renderer renderer)
    {
        var material = renderer.OwnMaterial;
        material.Color = material.Color with { A = 0.5f };
        if (!material.IsSeeThrough)
        {
            material.Blending = Blending.Alpha;
        }
    }
}

/// <summary>Makes a building see-through by half, through its material's colour property.</summary>
public sealed class PavillionDemo : Component
{
    protected override void OnStart() => TransparentCrowdDemo.HalveOpacity(SceneObject.Get<Renderer>());
}
