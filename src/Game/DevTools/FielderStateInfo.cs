/*
 * Copies the fielder's state into text and colours every frame, then moves the widget above his
 * head as the main camera sees him.
 */
namespace Ostrevin.Game.DevTools;

/// <summary>A label, anchored at the screen's bottom left, that follows a fielder and names what he is doing.</summary>
public sealed class FielderStateInfo : Widget
{
    static readonly Vector2 anchoredPosOffset = new(0f, 80f);

    public required Picture statusIcon, borderImage;
    public required Label statusText;
    public required FieldAttrs fielder;

    public void UpdateFielderStateInfo(FielderState fielderState)
    {
        statusText.Text = fielderState.ToString();
        statusIcon.Color = borderImage.Color = fielderState switch
        {
            FielderState.Waiting => Color.White,
            FielderState.RunningForTakingCatch or FielderState.Throwing => Color.Red,
            FielderState.RunningForStoppingBall => Color.Blue,
            FielderState.WaitingForBall or FielderState.Running => Color.Bytes(255, 235, 4),
            FielderState.Turning => new Color(1f, 0f, 1f),
            FielderState.Catching => Color.Green,
            FielderState.Raycasting => new Color(0f, 1f, 1f),
            _ => Color.Black,
        };
    }

    protected override void OnFrame()
    {
        UpdateFielderStateInfo(fielder.fielderState);
        // A depth above zero means that the point is in front of the camera; otherwise the label
        // keeps its last position.
        if (Camera.Main.WorldToScreen(fielder.Transform.Position + Vectors.Up * World.PlayerHeight) is { Z: > 0f } head)
        {
            // Pixels are divided by the canvas scale before the offset is added: a head at (800,
            // 400) with a scale of 2 puts the label at (400, 280).
            Box.Position = new Vector2(head.X, head.Y) / Canvas.ScaleFactor + anchoredPosOffset;
        }
    }
}
