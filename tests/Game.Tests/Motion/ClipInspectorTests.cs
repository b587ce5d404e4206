/*
 * Builds one-second clips whose right hand passes the thigh at a chosen depth, and checks that the
 * inspector reports the hand inside the leg at depth 0 and nothing at 0.9.
 */
using Ostrevin.Content.Motion.Posing;
using Ostrevin.Content.Motion.Stock;
using Ostrevin.Playtest.Sheets;

namespace Ostrevin.Game.Tests.Motion;

public class ClipInspectorTests
{
    /// <summary>The right hand swings from his side down through the front of his thigh and back.</summary>
    static Clip HandThrough(float inFront) => Clip.Lasting(1)
        .Key(0, Poses.Standing)
        .Key(0.5f, Poses.Standing.RightHand(new(0.32f, 1.5f, inFront), Vectors.Left))
        .Key(1, Poses.Standing);

    [Fact]
    public void AHandThroughTheThighIsAFaultAndAHandClearOfItIsNot()
    {
        var through = ClipInspector.Faults(new NamedClip("through", HandThrough(inFront: 0))).ToList();
        var clear = ClipInspector.Faults(new NamedClip("clear", HandThrough(inFront: 0.9f))).ToList();

        // A fault's text opens with the clip's name, so the prefix also proves that the name is
        // carried through.
        Assert.Contains(through, fault => fault.StartsWith("through at") && fault.Contains("in RightUpperLeg"));
        Assert.Empty(clear);
    }
}
