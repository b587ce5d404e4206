/*
 * Checks how ShotFraming aims and zooms from a fixed eye. Frame is called once per simulated frame
 * on the same instance, which eases from its previous aim, so the order of calls matters.
 */
namespace Ostrevin.Game.Tests.Cutscenes;

public class ShotFramingTests
{
    static readonly Vector3 Eye = new(0f, 30f, -170f);

    // A striker at his crease, a ball on its way, and then the same ball beside a fielder far out on the leg side.
    static readonly Vector3[] AtTheCrease = [new(0.9f, 0f, -2f), new(0.9f, 4.6f, -2f), new(-0.5f, 2f, -20f)];
    static readonly Vector3[] InTheDeep = [new(60f, 0.3f, -5f), new(64f, 0f, -2f), new(64f, 4.6f, -2f)];

    [Fact]
    public void EveryPointStaysInFrameWhileTheAimEasesAcrossToNewSubjects()
    {
        var framing = new ShotFraming();
        // Settles the aim on the crease first, so the jump to the deep begins from a distant view.
        framing.Frame(Eye, AtTheCrease, 16f / 9f, 1f / 60f);
        for (var frame = 0; frame < 120; frame++)
        {
            var (forward, fieldOfView) = framing.Frame(Eye, InTheDeep, 16f / 9f, 1f / 60f);
            Assert.All(InTheDeep, point => Assert.True(IsInFrame(forward, fieldOfView, 16f / 9f, point), $"{point} at frame {frame}"));
        }
    }

    [Fact]
    public void ALonePlayerFarOffIsNotZoomedInUntilHeFillsThePicture()
    {
        var framing = new ShotFraming();
        Vector3[] striker = [AtTheCrease[0], AtTheCrease[1]];
        float fieldOfView = 0;
        // Ten seconds of frames let the zoom settle before it is measured.
        for (var frame = 0; frame < 600; frame++)
        {
            fieldOfView = framing.Frame(Eye, striker, 16f / 9f, 1f / 60f).FieldOfView;
        }

        // The picture's height at the striker's distance is 2 * distance * tan(half the angle). He
        // is 4.6 tall, so it must lie between 5.75 and 9.2.
        var seenHeight = 2f * Vector3.Distance(Eye, striker[0]) * MathF.Tan(fieldOfView / 2f * Maths.ToRadians);
        Assert.InRange(4.6f / seenHeight, 0.5f, 0.8f);
    }

    static bool IsInFrame(Vector3 forward, float fieldOfView, float aspect, Vector3 point)
    {
        // Builds the camera's sideways and upward axes from its forward direction. The angle is
        // vertical, so the sideways limit is widened by the aspect.
        var across = Vector3.Cross(Vectors.Up, forward).Normalized();
        var up = Vector3.Cross(forward, across);
        var offset = point - Eye;
        var depth = Vector3.Dot(offset, forward);
        var tanHalf = MathF.Tan(fieldOfView / 2f * Maths.ToRadians);
        return depth > 0 && MathF.Abs(Vector3.Dot(offset, up)) / depth <= tanHalf
            && MathF.Abs(Vector3.Dot(offset, across)) / depth <= tanHalf * aspect;
    }
}
