namespace Ostrevin.Engine.Tests.Scenes;

public sealed class PhysicsStepTests : StageTest
{
    /// <summary>
    /// However many frames, of whatever length, came before, the steps after a restart fall at the same moments from it: that is
    /// what lets a ball play out alike whether the pictures before it were watched or skipped.
    /// </summary>
    [Fact]
    public void AfterARestartTheStepsFallAtTheSameMomentsWhateverCameBefore()
    {
        var patterns = new[] { 0, 1, 2, 3, 4, 7 }.Select(frames =>
        {
            GameLoop.Reset();
            var counter = Stage.Build(() => new SceneObject("counter").Add(new StepCounter()));
            Step(frames);
            Step(seconds: 0.013f);
            Time.RestartPhysicsSteps();
            Step();
            var start = Time.PreciseNow;
            counter.moments.Clear();
            Step(12);
            return string.Join(" ", counter.moments.Select(moment => $"{moment - start:0.0000}"));
        }).ToList();

        Assert.NotEmpty(patterns[0]);
        Assert.All(patterns, pattern => Assert.Equal(patterns[0], pattern));
    }

    sealed class StepCounter : Component
    {
        public readonly List<double> moments = [];

        protected override void OnPhysicsStep() => moments.Add(Time.PreciseNow);
    }
}
