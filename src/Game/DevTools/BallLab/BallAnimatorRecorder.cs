/*
 * Photographs a turning ball over successive frames. OnStart works out the number of steps and the
 * angle of each, then OnLateFrame turns the ball and calls Capture once a frame until the steps
 * run out and hasCompleted is set.
 */
using SkiaSharp;

namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>
/// A turntable of the ball: a full turn about the vertical in equal steps, one a frame, each photographed by the main camera and
/// written as "ball-animations/step-N.png" in the tools' output folder.
/// </summary>
public sealed class BallAnimatorRecorder : Component
{
    public const string Folder = "ball-animations";

    public required Transform ball;

    /// <summary>Degrees a step.</summary>
    public float animationSpeed = 30;

    public bool hasCompleted, started;
    public required Camera mainCamera;
    public int steps, currentStep;
    public float rotationStep;

    protected override void OnStart()
    {
        // OnLateFrame counts up before it draws, so starting at -1 makes the first picture step 0.
        currentStep = -1;
        // The count is cut to a whole number and the angle worked out again from it, so the turn
        // still closes: 50 degrees gives 7 steps of about 51.4. A speed above 360 gives no steps
        // and no pictures.
        steps = (int)(360 / animationSpeed);
        rotationStep = 360f / steps;
        started = true;
    }

    protected override void OnLateFrame()
    {
        if (!started || hasCompleted)
        {
            return;
        }

        currentStep++;
        if (currentStep < steps)
        {
            // Turned before the picture is taken, so at 30 degrees step 0 shows the ball at 30 and
            // step 11 shows it back at its start.
            ball.Rotate(Vectors.Up, rotationStep);
            Capture(currentStep);
        }
        else
        {
            started = false;
            hasCompleted = true;
            Log.Info($"The turntable wrote {steps} steps to {Folder}/");
        }
    }

    public static string FileOf(int step) => $"{Folder}/step-{step}.png";

    void Capture(int step)
    {
        if (Graphics.Device is null)
        {
            Log.Warning($"Step {step} of the turntable was not written: there is no screen to draw on");
            return;
        }

        var target = new RenderTexture(Display.Width, Display.Height);
        var kept = mainCamera.TargetTexture;
        try
        {
            mainCamera.TargetTexture = target;
            mainCamera.Render();
            using var png = target.Image.Encode(SKEncodedImageFormat.Png, 100);
            OutputFolder.Write(FileOf(step), png.AsSpan(), replaceConfirmed: true);
        }
        finally
        {
            // The camera gets its earlier target back even if drawing or writing fails, and before
            // the temporary one is disposed of.
            mainCamera.TargetTexture = kept;
            target.Dispose();
        }
    }
}
