/*
 * Passes button presses on to BatsmenRunningControl, and late in each frame works out afresh which
 * buttons respond.
 */
namespace Ostrevin.Game.Play.Running;

/// <summary>The run, cancel and dive buttons, each lit only while it can do something.</summary>
public sealed class BatsmenUIRunningControl : Component
{
    public required Button startRun;
    public required Button cancelRun;
    public required Button diveFoRun;

    bool hasCancelEnqued;

    static BatsmenRunningControl Running => BatsmenRunningControl.instance;

    public void StartRunning()
    {
        // This stays true after a run ends, until the field is reset, so later presses ask for
        // another run instead of restarting the count.
        if (Running.hasRunningStarted)
        {
            Running.EnqueRunning();
        }
        else
        {
            Running.StartRunning();
        }
    }

    public void CancelRunnnig()
    {
        Running.CancelRunning();
        hasCancelEnqued = true;
    }

    public void Dive() => Running.StartDive();

    protected override void OnCreate()
    {
        startRun.onClick += StartRunning;
        cancelRun.onClick += CancelRunnnig;
        diveFoRun.onClick += Dive;
    }

    protected override void OnLateFrame()
    {
        if (BatsmenRunningControl.instanceOrNull is not { } running)
        {
            return;
        }

        // A press of cancel keeps both cancel and dive dark until the run start is forgotten for a
        // new ball.
        hasCancelEnqued &= running.hasRunningStarted;
        var mayRunAnother = running is { areBatsmenRunning: true, isRunEnqueAllowed: true, isRunningEnqued: false };
        startRun.Interactable = !running.hasRunningStarted || mayRunAnother;
        cancelRun.Interactable = !hasCancelEnqued && running.CanCancel;
        // Dive needs the batsmen to have crossed and cancel needs them not to have, so the two are
        // never lit together.
        diveFoRun.Interactable = !hasCancelEnqued && running.areBatsmenRunning && running.HaveBatsmenCrossed();
    }
}
