namespace Ostrevin.Engine.Animation.Machines;

/// <summary>What an animator's controller expects of the object that it animates, checked when the object is built.</summary>
static class AnimatedObjectCheck
{
    /// <summary>Every clip event has a receiver on the object, and every parameter that a state callback sets is in the controller.</summary>
    public static void Check(Animator animator, AnimatorController controller)
    {
        var types = animator.SceneObject.Components.Where(component => !component.IsDestroyed).Select(component => component.GetType()).ToArray();
        foreach (var state in controller.States)
        {
            foreach (var clipEvent in state.Movement.Clips.SelectMany(clip => clip.Events))
            {
                if (!types.Any(type => NoticeBoard.Receiver(type, clipEvent.Method, clipEvent.Argument is not null) is not null))
                {
                    throw new InvalidOperationException(
                        $"No component of \"{animator.Name}\" receives the event \"{clipEvent.Method}\" of \"{state.Path}\" in controller \"{controller.Name}\".");
                }
            }

            foreach (var callback in state.SampleCallbacks())
            {
                if (callback.Parameters.FirstOrDefault(parameter => controller.Parameters.Find(parameter) is null) is { } missing)
                {
                    throw new InvalidOperationException(
                        $"{callback.GetType().Name} on \"{state.Path}\" of \"{animator.Name}\" sets the parameter \"{missing}\", which its controller \"{controller.Name}\" lacks.");
                }
            }
        }
    }
}
