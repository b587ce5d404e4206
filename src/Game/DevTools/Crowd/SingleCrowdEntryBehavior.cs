namespace Ostrevin.Game.DevTools.Crowd;

/// <summary>One figure of the crowd grid: the state it plays and the body that wears its shirt.</summary>
public sealed class SingleCrowdEntryBehavior : Component
{
    public string animationName = "";
    public required SkinnedRenderer skinnedMeshRenderer;
}
