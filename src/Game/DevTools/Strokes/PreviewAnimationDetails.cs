namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>A stroke of the shot preview's list: its state, and its frames counted at the clip's rate.</summary>
public sealed record PreviewAnimationDetails(string animationName, int handDetachmentFrame, int animationDuration);
