namespace Ostrevin.Engine.Networking;

/// <summary>Shows on the guests the pose that its object's animator has on the host, while switched on.</summary>
public sealed class NetworkAnimatorSync : NetworkBehaviour
{
    const string PoseCall = "RpcPose";

    public required Animator animator;
    public bool isSynchronised = true;

    public override int Order => -10;

    protected override void OnAttach() => RegisterRemoteCall(PoseCall, reader =>
    {
        if (isSynchronised && animator.Controller is { } controller)
        {
            animator.Show(AnimatorWire.Read(reader, controller));
        }
    });

    protected override void OnLateFrame()
    {
        if (isSynchronised && IsServer && NetworkManager.active!.Connections.Count > 0)
        {
            var pose = animator.Capture();
            SendRemoteCall(PoseCall, writer => AnimatorWire.Write(writer, pose));
        }
    }
}
