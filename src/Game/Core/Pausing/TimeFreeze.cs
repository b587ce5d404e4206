namespace Ostrevin.Game.Core.Pausing;

/// <summary>
/// The one owner of frozen time. Menus, prompts, help and shops overlap in any order, so each takes a hold:
/// the game stops at the first and goes on, at the speed it had, when the last lets go.
/// </summary>
public static class TimeFreeze
{
    static readonly List<Component> Holders = [];
    static float lastTimeScale = 1;

    public static bool IsHeld
    {
        get
        {
            // A scene may be left with its menu still open.
            Holders.RemoveAll(static holder => holder.IsDestroyed);
            return Holders.Count > 0;
        }
    }

    public static void Hold(Component holder)
    {
        if (!IsHeld)
        {
            lastTimeScale = Time.Scale > 0 ? Time.Scale : 1;
        }

        if (!Holders.Contains(holder))
        {
            Holders.Add(holder);
        }

        Time.Scale = 0;
    }

    /// <summary>Does nothing for one who has no hold.</summary>
    public static void Release(Component holder)
    {
        if (Holders.Remove(holder) && !IsHeld)
        {
            Time.Scale = lastTimeScale;
        }
    }
}
