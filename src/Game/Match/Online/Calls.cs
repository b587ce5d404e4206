/*
 * Gives both ends of the online match one spelling for each message, used when sending and when
 * registering its handler. Each constant's value is its own name, so renaming one changes what is
 * sent, and both devices must run the same names. The order of the constants has no effect.
 */
namespace Ostrevin.Game.Match.Online;

/// <summary>The names under which the online match's remote calls and commands travel.</summary>
static class Calls
{
    /// <summary>
    /// The Cmd names go from guest to host: ClientDetails registers them and hands their arguments
    /// to the online match control.
    /// </summary>
    public const string CmdAim = nameof(CmdAim);
    /// <summary>
    /// Carries a packed int, a float and a vector, and must be written in the order the handler
    /// reads them.
    /// </summary>
    public const string CmdBallChosen = nameof(CmdBallChosen);
    public const string CmdBowlForMe = nameof(CmdBowlForMe);
    public const string CmdBowlerChosen = nameof(CmdBowlerChosen);
    public const string CmdLeap = nameof(CmdLeap);
    public const string CmdOnClientConnected = nameof(CmdOnClientConnected);
    public const string CmdReviewAnswer = nameof(CmdReviewAnswer);
    public const string CmdTossAnswer = nameof(CmdTossAnswer);
    /// <summary>
    /// The Rpc names go the other way, as in Forward, which sends only on the host.
    /// </summary>
    public const string RpcBallBowled = nameof(RpcBallBowled);
    public const string RpcBanner = nameof(RpcBanner);
    /// <summary>
    /// Carries the kind of caption and a player's id, which is 0 unless a batsman walks in.
    /// </summary>
    public const string RpcCaption = nameof(RpcCaption);
    public const string RpcCommentary = nameof(RpcCommentary);
    public const string RpcReviewStarted = nameof(RpcReviewStarted);
    public const string RpcBallProcessed = nameof(RpcBallProcessed);
    public const string RpcBook = nameof(RpcBook);
    public const string RpcFireworks = nameof(RpcFireworks);
    public const string RpcFireworksStop = nameof(RpcFireworksStop);
    public const string RpcGameComplete = nameof(RpcGameComplete);
    public const string RpcInningsChange = nameof(RpcInningsChange);
    public const string RpcHideReview = nameof(RpcHideReview);
    public const string RpcNewBall = nameof(RpcNewBall);
    public const string RpcOfferReview = nameof(RpcOfferReview);
    public const string RpcOpponentSelecting = nameof(RpcOpponentSelecting);
    public const string RpcPoses = nameof(RpcPoses);
    public const string RpcReset = nameof(RpcReset);
    public const string RpcResync = nameof(RpcResync);
    public const string RpcStartBowlerSelection = nameof(RpcStartBowlerSelection);
    public const string RpcShowOppositionReview = nameof(RpcShowOppositionReview);
    public const string RpcShowNoReviewsLeft = nameof(RpcShowNoReviewsLeft);
    public const string RpcSound = nameof(RpcSound);
    public const string RpcTrackingStart = nameof(RpcTrackingStart);
    public const string RpcTrackingStop = nameof(RpcTrackingStop);
    public const string RpcSuperOver = nameof(RpcSuperOver);
    public const string RpcSwitchRoles = nameof(RpcSwitchRoles);
    public const string RpcTossAsk = nameof(RpcTossAsk);
    public const string RpcTossHide = nameof(RpcTossHide);
    public const string RpcTossShow = nameof(RpcTossShow);
}
