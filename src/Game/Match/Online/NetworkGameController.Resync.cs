namespace Ostrevin.Game.Match.Online;

// A guest who lost his link, or whose host lost its own, heard nothing of what was said meanwhile: the relay holds nothing. So
// his return is not a replay of the calls he missed. The host sends the book whole and then what stands on its side now (the
// field's resets, the toss panel, the review menu, ball tracking, the waiting screen, and the question he has open), and the
// guest rebuilds from it, asking its player again what is still asked and ending whatever the host no longer shows.
public sealed partial class NetworkGameController
{
    const int NoReview = -1;

    /// <summary>What the guest's toss panel shows: a prompt when it has options, else a title and a line.</summary>
    readonly record struct TossShown(string Title, string Result, string Option1, string Option2)
    {
        public bool IsPrompt => Option1.Length > 0;
    }

    /// <summary>On the host what it has put before the guest; on the guest, the field resets it has made on the host's word.</summary>
    sealed class Standing
    {
        public int resets;
        public TossShown? toss;
        public string waitingText = "";
        public int reviewsLeft;
        public int oppositionReviewsLeft = NoReview;
        public (List<Vector3> Path, LBWState Facts)? tracking;
    }

    readonly Standing standing = new();

    /// <summary>Raised on the host when it has brought a returning guest up to date, and on the guest when it has rebuilt.</summary>
    public event Action? onResynchronised;

    /// <summary>On the host, after the book has gone: where the guest's screens must stand, and what he must be asked again.</summary>
    void Resynchronise()
    {
        secondsAwaitingBall = 0f;
        secondsAwaitingBowler = 0f;
        SendRemoteCall(Calls.RpcResync, writer =>
        {
            writer.WritePackedInt(standing.resets);
            writer.WriteBool(standing.toss is not null);
            if (standing.toss is { } toss)
            {
                writer.WriteString(toss.Title);
                writer.WriteString(toss.Result);
                writer.WriteString(toss.Option1);
                writer.WriteString(toss.Option2);
            }
            writer.WriteString(standing.waitingText);
            writer.WritePackedInt((int)open);
            writer.WritePackedInt(open switch
            {
                Question.Bowler => Book.lastBowlerId,
                Question.Review => standing.reviewsLeft,
                _ => 0,
            });
            writer.WritePackedInt(standing.oppositionReviewsLeft);
            var tracking = DRSController.instance.lBWCutscenePlayer.isShowing ? standing.tracking : null;
            writer.WriteBool(tracking is not null);
            if (tracking is var (path, facts))
            {
                NetworkLBWDataSync.Write(writer, path, facts);
            }
        });
        Log.Info($"The opponent was brought up to date: awaiting {open}, {standing.resets} field resets");
        onResynchronised?.Invoke();
    }

    /// <summary>On the guest, once the host's book has been taken in.</summary>
    void RpcResync(NetworkReader reader)
    {
        var resets = reader.ReadPackedInt();
        TossShown? toss = reader.ReadBool() ? new TossShown(reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadString()) : null;
        var waitingText = reader.ReadString();
        var question = (Question)reader.ReadPackedInt();
        var argument = reader.ReadPackedInt();
        var oppositionReviewsLeft = reader.ReadPackedInt();
        var tracking = reader.ReadBool() ? NetworkLBWDataSync.Read(reader) : ((List<Vector3>, LBWState)?)null;
        if (!Enum.IsDefined(question) || (toss is { } asked && asked.IsPrompt && asked.Option2.Length == 0))
        {
            throw new InvalidDataException($"A question {(int)question} is not one the host asks");
        }

        if (resets != standing.resets)
        {
            // The host set its field for another ball meanwhile.
            standing.resets = resets - 1;
            ResetField();
        }

        var panel = TossPanel;
        switch (toss)
        {
            case null:
                panel.SceneObject.SetActive(false);
                break;
            case { IsPrompt: true } prompt:
                RpcTossAsk(prompt.Title, prompt.Option1, prompt.Option2);
                break;
            case var (title, result, _, _):
                panel.onOptionSelected = null;
                RpcTossShow(title, result);
                break;
        }
        RpcOpponentSelecting(waitingText);

        switch (question)
        {
            case Question.Review:
                RpcOfferReview(argument);
                break;
            case var _ when oppositionReviewsLeft >= 0:
                DRSController.instance.onNetworkDRSChoiceComplete = null;
                DRSController.instance.drsMenuDisplay.ShowOppositionReviewOptions(oppositionReviewsLeft);
                break;
            default:
                HideReviewMenu();
                break;
        }

        var tracker = DRSController.instance.lBWCutscenePlayer;
        if (tracking is var (path, facts))
        {
            if (!tracker.isShowing)
            {
                tracker.PlayReceived(path, facts);
            }
        }
        else if (tracker.isShowing)
        {
            tracker.SkipCutscene();
        }

        if (question == Question.Delivery)
        {
            RpcNewBall();
        }
        else
        {
            Controls.HideBowlingControl();
        }
        if (question == Question.Bowler)
        {
            RpcStartBowlerSelection(argument);
        }
        Log.Info($"Brought up to date by the host: {question} asked");
        onResynchronised?.Invoke();
    }

    void ResetField()
    {
        standing.resets++;
        GameSpawner.instance.ResetScene();
        poseStream.Restart();
    }

    void HideReviewMenu()
    {
        DRSController.instance.onNetworkDRSChoiceComplete = null;
        DRSController.instance.drsMenuDisplay.StopDisplay();
    }
}
