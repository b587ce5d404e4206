namespace Ostrevin.Engine.Animation;

/// <summary>The bones of the humanoid skeleton. Parents come before their children, and each right bone follows its left twin.</summary>
public enum HumanBone
{
    Hips, Spine1, Spine2, Spine3, Spine4, Ribcage, Neck, Head,
    LeftCollarbone, RightCollarbone,
    LeftUpperArm, RightUpperArm,
    LeftLowerArm, RightLowerArm,
    LeftHand, RightHand,
    LeftUpperLeg, RightUpperLeg,
    LeftLowerLeg, RightLowerLeg,
    LeftFoot, RightFoot,
    LeftToes, RightToes,
    LeftThumb1, RightThumb1,
    LeftThumb2, RightThumb2,
    LeftIndex1, RightIndex1,
    LeftIndex2, RightIndex2,

    // The middle, ring and little fingers move as one.
    LeftFingers1, RightFingers1,
    LeftFingers2, RightFingers2,

    // The middle of each fist. A bat hangs from here, so that a clip can let its handle turn in the hand.
    LeftProp, RightProp,
}
