/*
 * Pins the exact Json text of a replay segment and reads it back. Unset fields are still written,
 * and a null sample keeps its place in the array.
 */
namespace Ostrevin.Game.Tests.Cutscenes;

public class ReplayBufferTests
{
    [Fact]
    public void ASegmentTravelsAsJsonWithItsFillerRecognisable()
    {
        var sample = new AnimatedCharacterStates { position = new(1, 2, 3), rotation = Quaternion.Identity, time = 0.5f, animatorHash = 9 };
        var text = Json.Write(new AnimatorReplayDataBuffer { animatorReplayDataBuffer = [sample, null], isLastSegment = true });

        // TrimStart binds to the second literal alone, removing the space that separates its first
        // quote from the delimiter.
        Assert.Equal(
            """{"animatorReplayDataBuffer":[{"position":{"x":1,"y":2,"z":3},"rotation":{"x":0,"y":0,"z":0,"w":1},"time":0.5,"""
            + """ "animatorHash":9,"normalizedTime":0},null],"isFirstSegment":false,"isLastSegment":true}""".TrimStart(),
            text);
        Assert.Equal([sample, null], Json.Read<AnimatorReplayDataBuffer>(text).animatorReplayDataBuffer);
    }
}
