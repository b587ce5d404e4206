using System.Reflection;

namespace Ostrevin.Playtest.Sheets;

/// <summary>
/// Finds clips without a list to keep up: whatever the content's static properties and parameterless static methods give, be it a
/// clip, a blend or a whole controller. A clip that several of them share is listed once.
/// </summary>
static class ClipCatalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<NamedClip> All()
    {
        var movements = Made<Movement>();
        var states = Made<AnimatorController>().SelectMany(made => made.Value.States.Select(state =>
            (Name: made.Value.Name + state.Path[AnimatorController.RootName.Length..], Value: state.Movement)));
        return movements.Concat(states).SelectMany(made => Numbered(made.Name, [.. made.Value.Clips]))
            .DistinctBy(entry => Fingerprint(entry.Clip));
    }

    static IEnumerable<(string Name, T Value)> Made<T>() =>
        from type in typeof(Clip).Assembly.GetTypes()
        from method in type.GetMethods(Statics)
        where method.ReturnType.IsAssignableTo(typeof(T)) && method.GetParameters().Length == 0 && !method.Name.Contains('<')
        select ($"{type.Name}.{method.Name.Replace("get_", "")}", (T)method.Invoke(null, null)!);

    static IEnumerable<NamedClip> Numbered(string name, AnimationClip[] clips) =>
        clips.Select((clip, index) => new NamedClip(clips.Length == 1 ? name : $"{name}-{index}", clip));

    static int Fingerprint(AnimationClip clip)
    {
        var pose = new BonePose();
        clip.AddPose(pose, 0.37f, mirrored: false, 1);
        clip.AddPose(pose, 0.61f, mirrored: false, 1);
        return pose.Rotations.Aggregate(HashCode.Combine(clip.Length, pose.HipsPosition), HashCode.Combine);
    }
}
