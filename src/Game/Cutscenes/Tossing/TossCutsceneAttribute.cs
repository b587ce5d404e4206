namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>Cues an actor of the toss, and passes on the events of his clips.</summary>
public sealed class TossCutsceneAttribute : Component
{
    /// <summary>A captain's trigger, and the umpire's two.</summary>
    public const string StartToss = "StartToss", HomeTeamWin = "HomeTeamWin", AwayTeamWin = "AwayTeamWin";

    /// <summary>Carries the place from which the coin leaves the hand. Set by the toss each time it plays.</summary>
    public Action<Vector3>? onCoinTossStart;

    /// <summary>Set by the toss each time it plays, and changed while it plays.</summary>
    public Action? onUmpirePickupCoin;

    Animator animator => SceneObject.Get<Animator>();

    public void StartTossAnimation() => animator.SetTrigger(StartToss);

    public void PlayTossDecision(bool hasHomeTeamWon) => animator.SetTrigger(hasHomeTeamWon ? HomeTeamWin : AwayTeamWin);

    public void StartCoinThrow() => onCoinTossStart?.Invoke(animator.Bone(HumanBone.RightHand).Position);

    public void UmpireCoinPickup() => onUmpirePickupCoin?.Invoke();
}
