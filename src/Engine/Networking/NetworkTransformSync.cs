namespace Ostrevin.Engine.Networking;

/// <summary>Mirrors its object's local position and rotation from the host on the guests, while switched on.</summary>
public sealed class NetworkTransformSync : NetworkBehaviour
{
    public bool isSynchronised = true;
    SyncField<Vector3> position = null!;
    SyncField<Quaternion> rotation = null!;

    protected override void OnAttach()
    {
        position = Synchronised(1, Vector3.Zero);
        rotation = Synchronised(2, Quaternion.Identity);
    }

    // Late, so that the frame's movement is in, and before the manager sends what changed.
    public override int Order => -10;

    protected override void OnLateFrame()
    {
        if (!isSynchronised)
        {
            return;
        }
        if (IsServer)
        {
            position.Value = Transform.LocalPosition;
            rotation.Value = Transform.LocalRotation;
        }
        else if (IsClient)
        {
            Transform.LocalPosition = position.Value;
            Transform.LocalRotation = rotation.Value;
        }
    }
}
