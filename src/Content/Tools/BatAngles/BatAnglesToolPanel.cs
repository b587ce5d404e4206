/*
 * Lays out a card whose controls act straight on the editor and the recorder. The selector gives
 * the editor the label of the chosen stroke, the buttons run the recording, and the slider turns
 * its position into a time.
 */
namespace Ostrevin.Content.Tools.BatAngles;

/// <summary>The stroke to hold, and the recorder's buttons with a slider through the recording.</summary>
public static partial class BatAnglesTool
{
    static void Panel(Box panel, BatAnglesEditor editor, BatReplayAttribute replay, RecordingController status)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(420, 20, 20);
        card.Label("STROKE", TextStyle.Caption).Top(40, 12, 20);
        var stroke = card.Selector("Stroke", ToolStrokes.Names).Top(60, 56, 20);
        // Done before the handler is attached, so this opening choice does not reach
        // animationName.
        stroke.SetOption(1);
        stroke.onOptionChanged += option => editor.animationName = option.label;

        card.Label("RECORDING", TextStyle.Caption).Top(40, 140, 20);
        card.Button("Record", () =>
        {
            replay.StartRecording();
            status.OnReadyForRecording(true);
        }).At(Anchor.TopLeft, 20, 186, 190, 56);
        card.Button("Replay", replay.StartReplay).At(Anchor.TopLeft, 220, 186, 190, 56);
        card.Button("Clear recording", replay.ResetState).Top(56, 252, 20);
        card.Label("Replay time", TextStyle.Note).Top(40, 320, 20);
        var time = card.Slider("Replay slider").Top(48, 360, 20);
        // recordingTime is read at the move, not at building: halfway through a 2 second recording
        // asks for 1 second.
        time.onValueChange += share => replay.SetReplayTime(share * replay.recordingTime);
    }
}
