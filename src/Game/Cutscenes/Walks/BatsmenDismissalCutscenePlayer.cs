/*
 * Picks the batsman by his role, sets him at the starting point and has him walk away from the
 * world's origin with the camera following. The inherited Run shows the card, halts him after five
 * seconds or on a skip, and reports completion.
 */
namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>The dismissed batsman trudges off under his card.</summary>
public sealed class BatsmenDismissalCutscenePlayer : WalkCutscenePlayer
{
    public required DismissedBatsmenScorePresenter dismissedBatsmenScorePresenter;
    public required Vector3 dismissedBatsmenStartingPoint;

    public event Action<BatsmanRole>? onCutsceneStart;

    public void PlayBatmenDismissal(BatsmanRole role)
    {
        onCutsceneStart?.Invoke(role);
        var spawner = SceneService<IMatchField>.instance;
        spawner.ArrangeFieldingTeamInCircle();

        var batsmen = BatsmenSpawner.instance;
        var dismissedBatsmen = role == BatsmanRole.NonStriker ? batsmen.nonStrikerBatsmen : batsmen.strikerBatsmen;
        // The start doubles as a direction from the origin, so the walk leads 30 units outwards:
        // from (0, 0, 40) to (0, 0, 70).
        var destination = dismissedBatsmenStartingPoint + WalkLength * dismissedBatsmenStartingPoint.Normalized();
        Staging.Place(dismissedBatsmen, dismissedBatsmenStartingPoint, destination);
        Staging.Walk(dismissedBatsmen, destination, WalkingSpeed, CutsceneAttribute.SadWalk);

        Staging.Follow(dismissedBatsmen, dismissedBatsmen.Get<CutsceneAttribute>().cameraZoomOffset);
        Run(dismissedBatsmenScorePresenter.SceneObject, dismissedBatsmen);
    }

    // The match resets the field on its way to the next ball.
    protected override void ClearUp()
    {
    }
}
