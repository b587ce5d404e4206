/*
 * Finds the new batsman by player id, walks him inwards from the boundary side of his start point
 * and hands over to the inherited Run, which shows the card and times the ending.
 */
namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>The next batsman walks towards the middle under his card.</summary>
public sealed class BatsmenWalkInCutscenePlayer : WalkCutscenePlayer
{
    public required NewBatsmenDataPresenter newBatsmenDataPresenter;
    public required Vector3 batsmenWalkInStartPoint;

    /// <summary>Carries the batsman's player id.</summary>
    public event Action<int>? onCutsceneStart;

    public void PlayCutscene(IMatchField spawner, int playerId)
    {
        onCutsceneStart?.Invoke(playerId);
        CommentryController.TriggerEvent(CommentryEvent.NewBatsmanWalkIn);

        var batsmen = BatsmenSpawner.instance;
        // Any id but the striker's selects the non-striker, so the new batsman must already hold
        // one of the two places.
        var isStriker = batsmen.strikerBatsmen.Get<PlayerAttributes>().player.id == playerId;
        var newBatsmen = isStriker ? batsmen.strikerBatsmen : batsmen.nonStrikerBatsmen;
        // Leads 30 units towards the origin, as from (0, 0, 70) to (0, 0, 40); a start nearer than
        // 30 would carry him past it.
        var destination = batsmenWalkInStartPoint - WalkLength * batsmenWalkInStartPoint.Normalized();
        Staging.Place(newBatsmen, batsmenWalkInStartPoint, destination);
        Staging.Walk(newBatsmen, destination, WalkingSpeed);

        Staging.Applaud();
        spawner.ArrangeFieldingTeamInCircle();
        Staging.Follow(newBatsmen, newBatsmen.Get<CutsceneAttribute>().cameraZoomOffset);
        Run(newBatsmenDataPresenter.SceneObject, newBatsmen);
    }
}
