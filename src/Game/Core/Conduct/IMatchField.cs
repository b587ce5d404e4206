namespace Ostrevin.Game.Core.Conduct;

/// <summary>The whole field of a match, which the nets do not have: the keeper, the nine others and the two umpires.</summary>
public interface IMatchField : IFieldCast
{
    SceneObject wicketKeeper { get; }

    SceneObject mainUmpire { get; }

    SceneObject sideUmpire { get; }

    /// <summary>The nine who neither bowl nor keep, in the order of a field's positions.</summary>
    IReadOnlyList<SceneObject> fielders { get; }

    /// <summary>Puts everybody back in place for the next ball, and tells everybody that it has.</summary>
    void ResetScene();

    /// <summary>The same, without the warning raised before it.</summary>
    void ResetContents();

    void ArrangeFieldingTeamInCircle();

    void HidePlayerControls();

    void DisableNavMeshes();

    /// <summary>The hand of the keeper, the bowler or a fielder, found by his object's id; null for anybody else.</summary>
    Transform? GetPlayerHand(int instanceID, PlayerHandType handType);
}
