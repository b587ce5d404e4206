namespace Ostrevin.Engine.Animation.Machines;

enum NoticeKind
{
    Enter,
    Update,
    Exit,
    Event,
}

/// <summary>Something that happened in a step, to be told to the game once the step is over.</summary>
/// <param name="Playhead">The state concerned, as it was at that moment.</param>
/// <param name="CameFrom">On entering, the state before.</param>
readonly record struct Notice(NoticeKind Kind, Playhead Playhead, AnimatorState? CameFrom = null, ClipEvent Event = default);
