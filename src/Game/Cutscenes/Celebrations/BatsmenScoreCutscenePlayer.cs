namespace Ostrevin.Game.Cutscenes.Celebrations;

/// <summary>A batsman's milestones, named as their animations are.</summary>
public enum BatsmanAnimationType
{
    Century,
    HalfCentury,
}

/// <summary>A longer salute for a milestone, under the batsman's card and with the field in a huddle. A match uses the short one.</summary>
public sealed class BatsmenScoreCutscenePlayer : Component
{
    const float Seconds = 7;

    /// <summary>The batsman's card.</summary>
    public required SceneObject batsmenScorePresenter;

    public event Action? onCutsceneComplete;

    public void PlayBatsmanAnimation(BatsmanAnimationType milestone)
    {
        var spawner = SceneService<IMatchField>.instance;
        spawner.ArrangeFieldingTeamInCircle();
        var isNonStriker = ScoreController.instance.scoreContext.lastDismissedBatsmen == BatsmanRole.NonStriker;
        var batsman = isNonStriker ? spawner.nonStriker : spawner.striker;
        var attribute = batsman.Get<CutsceneAttribute>();
        attribute.PlayCutsceneAnimationByName(milestone.ToString(), 0);
        Staging.Follow(batsman, Staging.TurnedWith(batsman, attribute.cameraZoomOffset), attribute.targetOffset);
        batsmenScorePresenter.SetActive(true);
        After(Seconds, () =>
        {
            batsmenScorePresenter.SetActive(false);
            batsman.Find<NavAgent>()?.IsStopped = false;
            onCutsceneComplete?.Invoke();
        });
    }
}
