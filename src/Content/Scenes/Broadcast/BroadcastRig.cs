/*
 * Builds a single "Broadcast" object and hangs the match's recorder, replay, toss, appeal,
 * cutscene and review components on it. Each is handed the interface it drives: the score bar,
 * pause button and result panel come from the caller, and the rest is made on the way. Sequencer
 * gathers the cutscene players, two of which the review borrows, so it has to run before the
 * review controller is made. The fireworks and the two umpires stand on objects of their own, and
 * only the umpires are returned.
 */
namespace Ostrevin.Content.Scenes.Broadcast;

/// <summary>Everything that presents a match: the umpires, the toss, the cutscenes, the replays and the review.</summary>
public sealed record BroadcastRig(SceneObject MainUmpire, SceneObject SideUmpire)
{
    public static BroadcastRig Build(Transform ball, SceneObject scoreBar, SceneObject pauseButton, MatchResultPresenter resultPanel)
    {
        var broadcast = new SceneObject("Broadcast");
        var (replayBar, skipReplay) = SkipBars.Replay();
        broadcast.Add(new BallRecorder { ball = ball });
        broadcast.Add(new ReplayController
        {
            replayUI = replayBar,
            skipReplayButton = skipReplay,
            replayAnimationObject = EventBanners.ReplayWipe(),
            scoreUI = scoreBar,
        });
        broadcast.Add(new TossController { tossCutscenePlayer = TossStage.Build(), inGamePauseOption = pauseButton, scoreUi = scoreBar });
        broadcast.Add(new AppealCutscenePlayer());

        // The review controller below takes the no-ball and leg-before players from this one, so
        // both work with the same instances. Asking ThirdUmpire for them again would put second
        // copies into the scene.
        var sequencer = broadcast.Add(Sequencer(broadcast, SkipBars.Cutscene(scoreBar, pauseButton), resultPanel));
        broadcast.Add(new DRSController
        {
            drsMenuDisplay = ReviewScreens.Menu(scoreBar),
            dRSCutscenePlayer = broadcast.Add(new DRSCutscenePlayer { cutsceneProgressController = SkipBars.Review() }),
            noBallReplayCutscenePlayer = sequencer.noBallReplayCutscenePlayer,
            edgeDetectionCutscenePlayer = ThirdUmpire.EdgeCheck(),
            lBWCutscenePlayer = sequencer.lBWCutscenePlayer,
        });
        Fireworks.Build();

        // Numbers 1 and 2 pick the same figures that the toss stage uses for its main and leg
        // umpires, so change them in both places or the match would have different umpires from
        // the toss.
        return new BroadcastRig(Umpire(1, "Main umpire", World.MainUmpire, Vectors.Forward), Umpire(2, "Leg umpire", World.LegUmpire, Vectors.Left));
    }

    // Each walk starts where its camera, whose offset is fixed in the world, has the batsman coming towards it.
    static CutsceneController Sequencer(SceneObject broadcast, CutsceneUIController bar, MatchResultPresenter resultPanel) => new()
    {
        cutsceneUIController = bar,
        cutsceneEventDisplayController = EventBanners.Build(),
        firstInningsStrartCutscenePlayer = broadcast.Add(new FirstInningsStrartCutscenePlayer
        {
            tossResultPresenter = Captions.TossCard(),
            strikerWalkStartPoint = new Vector3(-14.5f, 0, -99),
            nonStrikerWalkStartPoint = new Vector3(-11, 0, -100),
        }),
        batsmenWalkInCutscenePlayer = broadcast.Add(new BatsmenWalkInCutscenePlayer
        {
            newBatsmenDataPresenter = Captions.NewBatsmanCard(),
            batsmenWalkInStartPoint = new Vector3(80, 0, 8),
        }),
        batsmenDismissalCutscenePlayer = broadcast.Add(new BatsmenDismissalCutscenePlayer
        {
            dismissedBatsmenScorePresenter = Captions.DismissalCard(),
            dismissedBatsmenStartingPoint = new Vector3(-36, 0, -48),
        }),
        matchFinishCutscenePlayer = broadcast.Add(new MatchFinishCutscenePlayer { matchResultPresenter = resultPanel }),
        noBallReplayCutscenePlayer = ThirdUmpire.NoBallCheck(),
        runoutReplayCutscenePlayer = ThirdUmpire.RunOutCheck(),
        stumpOutReplayCutscenePlayer = ThirdUmpire.StumpingCheck(),
        lBWCutscenePlayer = ThirdUmpire.BallTracking(),
    };

    static SceneObject Umpire(int number, string name, Vector3 position, Vector3 facing)
    {
        var umpire = Figures.Umpire(number);
        umpire.Name = name;
        umpire.Transform.SetPose(position, Rotations.Look(facing));
        // The figure has to come with an Animator already, since this only sets its controller.
        umpire.Get<Animator>().Controller = OfficialControllers.Umpire;
        umpire.Add(new CutsceneAttribute { cast = CutsceneCast.Umpire });
        umpire.Add(new UmpireCutsceneController());
        return umpire;
    }
}
