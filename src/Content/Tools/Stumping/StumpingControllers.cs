/*
 * Builds the animation graphs for the stumping preview, one for the batsman and one for the
 * keeper. Their parameters and some state names are constants of the preview classes, which keeps
 * the graphs and the code that drives them on the same names. The batsman goes one way, from
 * stranded through the scramble to guard, while the keeper returns to his poised state after
 * breaking the stumps.
 */
namespace Ostrevin.Content.Tools.Stumping;

/// <summary>
/// The two figures' states of a stumping, from the match's clips, without the match's callbacks: nothing is appealed or scored.
/// </summary>
static class StumpingControllers
{
    const string Scramble = "PostShotAnimations.AvoidStumping.Return", Guard = "Guard";
    const float Quick = 0.12f;

    public static AnimatorController Batsman()
    {
        var controller = new AnimatorController("Stumping preview batsman")
            .Float(BatsmanStumpingPreviewController.AvoidStumpingAngle)
            .Float(ShotAnimatorPOC.AvoidStumpingSpeed)
            .Bool(BatsmanStumpingPreviewController.IsLeftHander)
            .Trigger(BatsmanStumpingPreviewController.AvoidStumping);
        var states = new[]
        {
            controller.State(StumpingPreviewStage.BatsmanStranded, Footwork.Stranded),
            controller.State(Scramble, Footwork.Scramble).InPlace(),
            controller.State(Guard, Stance.Idle),
        };
        states[0].To(Scramble).OnTrigger(BatsmanStumpingPreviewController.AvoidStumping).Fade(0.08f);
        // Guard has no transition out, so another run depends on the batsman being put back into
        // the stranded state from outside this graph.
        states[1].ThenTo(Guard);
        // All three states mirror on the same flag, so a left-hander does not change sides during
        // a fade.
        foreach (var state in states)
        {
            state.MirroredBy(BatsmanStumpingPreviewController.IsLeftHander);
        }

        return controller;
    }

    public static AnimatorController Keeper()
    {
        var controller = new AnimatorController("Stumping preview keeper")
            .Int(BatsmanStumpingPreviewController.SidestepDirection)
            .Bool(BatsmanStumpingPreviewController.PerformSidestep)
            .Trigger(BatsmanStumpingPreviewController.PerformStumping)
            .Float(BatsmanStumpingPreviewController.StumpingAngle);
        var poised = controller.State(StumpingPreviewStage.KeeperPoised, KeeperClips.Poised);
        // A step needs both the flag and a direction: 1 goes left, -1 right, and 0 matches
        // neither, leaving him poised.
        poised.To("Stumping.StepLeft").When(BatsmanStumpingPreviewController.PerformSidestep)
            .WhenEqual(BatsmanStumpingPreviewController.SidestepDirection, 1).Fade(Quick).Interrupting();
        poised.To("Stumping.StepRight").When(BatsmanStumpingPreviewController.PerformSidestep)
            .WhenEqual(BatsmanStumpingPreviewController.SidestepDirection, -1).Fade(Quick).Interrupting();
        controller.State("Stumping.StepLeft", KeeperClips.SideStep).Mirrored().InPlace();
        controller.State("Stumping.StepRight", KeeperClips.SideStep).InPlace();
        controller.State("Stumping.Break", KeeperClips.Stumping).ThenTo(StumpingPreviewStage.KeeperPoised);
        // The steps have no exit of their own; the group's trigger is what takes the keeper out of
        // them into the break.
        controller.Group("Stumping").To("Stumping.Break").OnTrigger(BatsmanStumpingPreviewController.PerformStumping).Fade(Quick).Interrupting();
        return controller;
    }
}
