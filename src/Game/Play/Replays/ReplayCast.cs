/*
 * Passes each replay command on to the characters, the ball and both wickets, so that they change
 * mode together and are shown at one shared time. The constructor gathers the references once and
 * ReplayController keeps the instance, so the spawners must have filled their fields before its
 * first use. SetReplayTime is called repeatedly between StartReplay and StopReplay.
 */
namespace Ostrevin.Game.Play.Replays;

/// <summary>Everything that appears in a replay: the thirteen players, the ball and both sets of stumps.</summary>
sealed class ReplayCast
{
    readonly AnimatorReplayAttribute[] characters;
    readonly WicketController[] wickets;
    readonly SceneObject ball;

    public ReplayCast(IMatchField spawner)
    {
        var batsmen = BatsmenSpawner.instance;
        SceneObject[] players =
            [spawner.wicketKeeper, .. spawner.fielders, spawner.bowler, batsmen.strikerBatsmen, batsmen.nonStrikerBatsmen];
        characters = Array.ConvertAll(players, player => player.Get<AnimatorReplayAttribute>());
        wickets = [WicketSpawner.instance.battingEndWickets, WicketSpawner.instance.bowlingEndWickets];
        ball = spawner.ball;
    }

    public void StartRecording()
    {
        Array.ForEach(characters, character => character.StartRecording());
        BallRecorder.instance.StartRecording();
        Array.ForEach(wickets, set => set.StartRecording());
    }

    public void StartReplay()
    {
        BallLocalRotationAnimator.instance.StopAnimation();
        Array.ForEach(characters, character => character.StartReplay());
        BallRecorder.instance.StartReplay();
        ball.Get<BallAnimator>().StopAnimation();
        ball.Get<TrailRenderer>().Enabled = false;
        Array.ForEach(wickets, set => set.StartReplay());
    }

    public void SetReplayTime(float time)
    {
        // Plain loops here, because a lambda would capture the time and allocate a closure on each
        // call, and this runs frame after frame.
        foreach (var character in characters)
        {
            character.SetReplayTime(time);
        }

        // The characters get the time first, since a held ball's samples are relative to the hand.
        BallRecorder.instance.SetReplayTime(time);
        foreach (var set in wickets)
        {
            set.SetReplayTime(time);
        }
    }

    public void StopReplay()
    {
        Array.ForEach(characters, character => character.StopReplay());
        BallRecorder.instance.StopReplay();
        Array.ForEach(wickets, set => set.StopReplay());
    }
}
