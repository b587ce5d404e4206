/*
 * Takes a batting ball and then two bowling balls through the nets, with a picture at each stage.
 * NetSession sets the options, starts the practice and carries out the bots' actions, while the
 * session runs time and clicks the other controls. Pausing brings back the options between balls,
 * so settings not changed there are meant to carry over.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>A ball faced and two balls bowled in the nets.</summary>
sealed class NetsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var nets = new NetSession(session).With("BATTING HAND", "RIGHT").With("BOWLER TYPE", "FAST").With("LENGTH", "FULL").With("LINE", "OFF");

        // Past the fade that the nets open out of.
        session.Run(0.5f);
        shoot("nets-menu");
        session.Click("Choose Batsman");
        shoot("nets-squad");
        session.ClickAt(Vector2.One);

        nets.Start().Do(BattingBot.Aim(-40f));
        session.Run(5f);
        shoot("nets-run-up");
        nets.Press("DRIVE");
        shoot("nets-ball-coming");
        // Waiting on the flag ties the picture to the stroke itself, whatever the ball's flight
        // time. The follow-through is then counted from that moment.
        session.RunUntil(() => ShotController.instance.hasShotPlayed);
        shoot("nets-contact");
        session.Run(0.15f);
        shoot("nets-follow-through");
        session.Click("TRACK BALL");
        session.Run(4f);
        shoot("nets-tracking");

        session.Click("Pause");
        session.Click("BOWLING");
        nets.With("BOWLING SIDE", BowlingSide.OverTheWicket).Start();
        shoot("nets-dial");
        nets.Do(BowlingBot.Choose(67f));
        nets.Do(BowlingBot.Aim(new Vector3(-0.4f, 0f, -7f)));
        nets.Do(BowlingBot.Leap(75f));
        shoot("nets-needle");
        // The needle is pictured before this wait, as it belongs to the time before the ball
        // leaves the hand.
        nets.AwaitRelease();
        session.Run(0.3f);
        shoot("nets-released");

        session.Click("Pause");
        nets.With("BOWLER TYPE", "SPIN").With("BATTING HAND", "LEFT").Start().Do(BowlingBot.Choose(120f));
        session.Run(0.6f);
        shoot("nets-spin");
    }
}
