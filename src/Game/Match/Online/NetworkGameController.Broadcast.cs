namespace Ostrevin.Game.Match.Online;

// What the host's broadcast writes on the screen and plays aloud, on the guest's too: the banners, the captions of the walks
// and the innings' start, the decision under review, the fireworks, the sounds of play and the commentator. Which of the overlays are up, and
// when, comes with the poses (BroadcastFeed); the guest fills the captions from its own book, which is the host's by then,
// and draws ball tracking from the host's path and facts.
public sealed partial class NetworkGameController
{
    /// <summary>Longer than any banner of ours; a longer one is cut, as it comes from another device.</summary>
    const int MaxBannerLength = 64;

    enum Caption { InningsStart, WalkIn, WalkOff }

    /// <summary>The sound system outlives the scene, so its listener is taken off with the scene.</summary>
    Action<GameAudioType>? soundListener;

    static CutsceneController Cutscenes => CutsceneController.instance;

    /// <summary>On both devices, once the match is built; only the host forwards what it hears.</summary>
    void ListenToBroadcast()
    {
        Cutscenes.cutsceneEventDisplayController.onStarted += (type, label) => Forward(Calls.RpcBanner, writer =>
        {
            writer.WritePackedInt((int)type);
            writer.WriteString(label);
        });
        Cutscenes.firstInningsStrartCutscenePlayer.tossResultPresenter.onPresented += () => ForwardCaption(Caption.InningsStart, 0);
        Cutscenes.batsmenWalkInCutscenePlayer.newBatsmenDataPresenter.onPresented += id => ForwardCaption(Caption.WalkIn, id);
        Cutscenes.batsmenDismissalCutscenePlayer.dismissedBatsmenScorePresenter.onPresented += () => ForwardCaption(Caption.WalkOff, 0);
        var review = DRSController.instance.drsMenuDisplay;
        review.onReviewStarted += () => Forward(Calls.RpcReviewStarted, writer => writer.WriteBool(BatsmanDismissalController.instance.isGivenOut));
        review.onDRSMenuHide += () => Forward(Calls.RpcHideReview);
        var tracking = DRSController.instance.lBWCutscenePlayer;
        tracking.onStarted += (path, facts) =>
        {
            standing.tracking = ([.. path], facts);
            Forward(Calls.RpcTrackingStart, writer => NetworkLBWDataSync.Write(writer, path, facts));
        };
        tracking.onStopped += () =>
        {
            standing.tracking = null;
            Forward(Calls.RpcTrackingStop);
        };

        if (Stage.All<FireworksController>().FirstOrDefault() is { } fireworks)
        {
            fireworks.onPlayed += (turn, site) => Forward(Calls.RpcFireworks, writer =>
            {
                writer.WriteRotation(turn);
                writer.WriteVector(site);
            });
            fireworks.onStopped += () => Forward(Calls.RpcFireworksStop);
        }

        soundListener = type => Forward(Calls.RpcSound, writer => writer.WritePackedInt((int)type));
        GameAudioController.instanceOrNull?.onPlayedAdditive += soundListener;
        CommentryController.instance.onTriggered += line => Forward(Calls.RpcCommentary, writer => writer.WritePackedInt((int)line));
    }

    void StopListeningToBroadcast() => GameAudioController.instanceOrNull?.onPlayedAdditive -= soundListener;

    void RegisterBroadcastCalls()
    {
        RegisterRemoteCall(Calls.RpcBanner, reader => RpcBanner(reader.ReadPackedInt(), reader.ReadString()));
        RegisterRemoteCall(Calls.RpcCaption, reader => RpcCaption(reader.ReadPackedInt(), reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcTrackingStart, reader =>
        {
            var (path, facts) = NetworkLBWDataSync.Read(reader);
            DRSController.instance.lBWCutscenePlayer.PlayReceived(path, facts);
        });
        RegisterRemoteCall(Calls.RpcTrackingStop, _ => DRSController.instance.lBWCutscenePlayer.SkipCutscene());
        RegisterRemoteCall(Calls.RpcFireworks, reader =>
        {
            var (turn, site) = (BroadcastFeed.Unit(reader.ReadRotation()), BroadcastFeed.Finite(reader.ReadVector()));
            Stage.All<FireworksController>().FirstOrDefault()?.PlayAt(turn, site);
        });
        RegisterRemoteCall(Calls.RpcFireworksStop, _ => Stage.All<FireworksController>().FirstOrDefault()?.StopFireworks());
        RegisterRemoteCall(Calls.RpcSound, reader => RpcSound(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcCommentary, reader => RpcCommentary(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcReviewStarted, reader =>
        {
            var review = DRSController.instance.drsMenuDisplay;
            review.OnReviewStarted();
            review.dRSDecisionDisplay.UpdateDecision(isOut: reader.ReadBool());
        });
    }

    void Forward(string call, Action<NetworkWriter>? arguments = null)
    {
        if (IsHost)
        {
            SendRemoteCall(call, arguments);
        }
    }

    void ForwardCaption(Caption caption, int playerId) => Forward(Calls.RpcCaption, writer =>
    {
        writer.WritePackedInt((int)caption);
        writer.WritePackedInt(playerId);
    });

    static void RpcBanner(int type, string label)
    {
        if (!Enum.IsDefined((CutsceneEventHUDType)type))
        {
            NetworkManager.LogDropped(Calls.RpcBanner, $"{Calls.RpcBanner} of style {type} was dropped");
            return;
        }
        var banners = Cutscenes.cutsceneEventDisplayController;
        banners.SceneObject.SetActive(true);
        banners.gameEventsDisplayController.DisableAllDisplays();
        var text = RichText.Plain(label);
        banners.gameEventsDisplayController.StartDisplay((CutsceneEventHUDType)type, text.Length > MaxBannerLength ? text[..MaxBannerLength] : text);
    }

    static void RpcSound(int type)
    {
        if (Enum.IsDefined((GameAudioType)type))
        {
            GameAudioController.instanceOrNull?.PlayAudioAdditive((GameAudioType)type);
        }
        else
        {
            NetworkManager.LogDropped(Calls.RpcSound, $"{Calls.RpcSound} {type} was dropped");
        }
    }

    static void RpcCommentary(int line)
    {
        if (Enum.IsDefined((CommentryEvent)line))
        {
            CommentryController.instance.ProcessCommentryEvent((CommentryEvent)line);
        }
        else
        {
            NetworkManager.LogDropped(Calls.RpcCommentary, $"{Calls.RpcCommentary} {line} was dropped");
        }
    }

    static void RpcCaption(int caption, int playerId)
    {
        var book = Book;
        var side = book.GetBattingTeam();
        switch ((Caption)caption)
        {
            case Caption.InningsStart:
                Cutscenes.firstInningsStrartCutscenePlayer.tossResultPresenter.PresentData(book.tossResult, Match.matchDetails);
                break;
            case Caption.WalkIn when Eleven(side).Find(player => player.id == playerId) is { } batsman:
                Cutscenes.batsmenWalkInCutscenePlayer.newBatsmenDataPresenter.PresentData(batsman, book.GetTeam(side));
                break;
            case Caption.WalkOff when book.lastDismissedBatsmenScore is { } dismissed && book.lastBallScore is { dismissal: not null } ball:
                Cutscenes.batsmenDismissalCutscenePlayer.dismissedBatsmenScorePresenter.PresentData(book, dismissed, ball, side);
                break;
            default:
                NetworkManager.LogDropped(Calls.RpcCaption, $"{Calls.RpcCaption} {caption} for player {playerId} was dropped: this book has nobody to show");
                break;
        }
    }

    /// <summary>The eleven of a side as the match's details hold it: the home side's is the first of the book.</summary>
    static List<Player> Eleven(TeamScore side) =>
        side == Book.team1Score ? Match.matchDetails.homeTeamPlayers : Match.matchDetails.awayTeamPlayers;
}
