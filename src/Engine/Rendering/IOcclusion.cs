namespace Ostrevin.Engine.Rendering;

/// <summary>Tells when something solid stands between an eye and all that one renderer draws.</summary>
public interface IOcclusion
{
    /// <summary>True only when nothing the renderer draws can be seen from this point in the world.</summary>
    bool IsHiddenFrom(Vector3 eye);
}
