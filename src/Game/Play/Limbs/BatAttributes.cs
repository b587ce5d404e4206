using System.Globalization;

namespace Ostrevin.Game.Play.Limbs;

/// <summary>A free-standing bat with a target for each hand, which can be mirrored for a left-hander.</summary>
public sealed class BatAttributes : Component
{
    public required HandTransformHelper leftHand, rightHand;
    public required ShotMirror shotMirror;

    public void UpdateMirror(bool isMirrored)
    {
        shotMirror.isEnabled = isMirrored;
        leftHand.LoadSerializedTransform();
        rightHand.LoadSerializedTransform();
    }
}

/// <summary>Follows a bat, reflected through its parent's x-y plane while enabled.</summary>
public sealed class ShotMirror : Component
{
    public required Transform bat;
    public bool isEnabled;

    protected override void OnLateFrame()
    {
        var (place, turn) = (bat.LocalPosition, bat.LocalRotation);
        Transform.SetLocalPose(isEnabled ? place with { Z = -place.Z } : place, isEnabled ? turn with { Z = -turn.Z, W = -turn.W } : turn);
    }
}

/// <summary>A hand's target on the handle. Its poses are texts of seven numbers, position then rotation, with "|" between.</summary>
public sealed class HandTransformHelper : Component
{
    public required string leftSerializedTransform, rightSerializedTransform;
    public required ShotMirror shotMirror;

    public string GetArmTargetTransform() => shotMirror.isEnabled ? leftSerializedTransform : rightSerializedTransform;

    public void LoadSerializedTransform()
    {
        float[] n = [.. GetArmTargetTransform().Split('|').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        Transform.SetLocalPose(new Vector3(n[0], n[1], n[2]), new Quaternion(n[3], n[4], n[5], n[6]));
    }

    public string GetTransformSerailized()
    {
        var (place, turn) = (Transform.LocalPosition, Transform.LocalRotation);
        return string.Create(CultureInfo.InvariantCulture, $"{place.X}|{place.Y}|{place.Z}|{turn.X}|{turn.Y}|{turn.Z}|{turn.W}");
    }
}
