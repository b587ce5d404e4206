namespace Ostrevin.Game.Match.Online;

/// <summary>
/// The guest's player object: made on the host for each guest connection and mirrored on that guest, where it is the local
/// player. It is the guest's voice. Once his match is built it announces him, again after every role swap or reconnection
/// since each connection has an object of its own, and it carries his answers and choices as commands, which the host takes
/// only from the guest that owns the object and hands to the online match control to check.
/// </summary>
public sealed class ClientDetails : NetworkBehaviour
{
    /// <summary>This copy has announced the guest to the host.</summary>
    public bool hasNotifiedServer;

    static NetworkGameController Online => NetworkGameController.instance ?? throw new InvalidOperationException("No online match control");

    protected override void OnCreate()
    {
        RegisterCommand(Calls.CmdOnClientConnected, (_, _) => Online.OnClientConnected());
        RegisterCommand(Calls.CmdTossAnswer, (_, reader) => Online.CmdTossAnswer(reader.ReadPackedInt()));
        RegisterCommand(Calls.CmdBallChosen, (_, reader) => Online.CmdBallChosen(reader.ReadPackedInt(), reader.ReadFloat(), reader.ReadVector()));
        RegisterCommand(Calls.CmdAim, (_, reader) => Online.CmdAim(reader.ReadVector()));
        RegisterCommand(Calls.CmdLeap, (_, reader) => Online.CmdLeap(reader.ReadFloat(), reader.ReadBool(), reader.ReadFloat(), reader.ReadFloat()));
        RegisterCommand(Calls.CmdBowlForMe, (_, _) => Online.CmdBowlForMe());
        RegisterCommand(Calls.CmdBowlerChosen, (_, reader) => Online.CmdBowlerChosen(reader.ReadPackedInt()));
        RegisterCommand(Calls.CmdReviewAnswer, (_, reader) => Online.CmdReviewAnswer(reader.ReadBool()));
    }

    protected override void OnFrame()
    {
        if (IsLocalPlayer && !hasNotifiedServer && NetworkGameController.instance is { isMatchBuilt: true })
        {
            hasNotifiedServer = true;
            SendCommand(Calls.CmdOnClientConnected);
        }
    }
}
