namespace Ostrevin.Content.Characters.Rigging;

/// <summary>Puts the skeleton into a scene.</summary>
public static class RigBuilder
{
    /// <summary>Makes the bones at rest under a model's root, gives the root an animator, and returns them indexed by <see cref="HumanBone"/>.</summary>
    public static Transform[] Build(Transform root)
    {
        var bones = new Transform[Rig.Count];
        foreach (var joint in Rig.Joints)
        {
            var bone = new SceneObject(joint.Name, joint.Parent is { } parent ? bones[(int)parent] : root).Transform;
            bone.LocalPosition = joint.LocalPosition;
            bone.LocalRotation = joint.LocalRotation;
            bones[(int)joint.Bone] = bone;
        }

        root.SceneObject.Add(new Animator { bones = bones });
        return bones;
    }
}
