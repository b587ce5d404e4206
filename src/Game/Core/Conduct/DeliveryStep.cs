namespace Ostrevin.Game.Core.Conduct;

/// <summary>The steps of the chain that carries one delivery to the next, in the order in which they come.</summary>
public enum DeliveryStep { BeforeFirstBall, PreBowlingCutscenes, AwaitingDelivery, InPlay, Cutscenes, Review, Achievements, Replay, WalkOff, Break }
