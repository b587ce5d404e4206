namespace Ostrevin.Game.Match.Online;

/// <summary>What the device that runs the match does when the other one arrives as its guest.</summary>
public enum NetworkGameNextAction { StartMatch, StartBowling, ResumeBowling, StartSecondInnings, StartSuperOvers }
