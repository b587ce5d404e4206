namespace Ostrevin.Playtest.Sessions;

/// <summary>What a person does with mouse and keyboard. Each action takes the frames it needs.</summary>
public static class Hands
{
    /// <summary>Waits until a control with this text or name can be pressed, then clicks it.</summary>
    public static void Click(this Session session, string textOrName, float limitSeconds = 5)
    {
        session.RunUntil(() => InterfaceProbe.Find(textOrName) is not null, limitSeconds, $"\"{textOrName}\"");
        session.ClickAt(InterfaceProbe.Find(textOrName)!.Box.ScreenCentre);
    }

    /// <summary>Past what a fresh start shows before the main panel: the disclaimer, and the day's reward, which is claimed.</summary>
    public static void PassTheWelcome(this Session session)
    {
        session.Click("CONTINUE");
        session.Step();
        if (InterfaceProbe.Find("CLAIM") is not null)
        {
            session.Click("CLAIM");
        }
    }

    public static void ClickAt(this Session session, Vector2 point)
    {
        Input.Post(PointerAction.Down, point);
        Input.Post(PointerAction.Up, point);
        session.Step();
    }

    public static void Drag(this Session session, Vector2 from, Vector2 to, int frames = 4)
    {
        Input.Post(PointerAction.Down, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            session.Step();
            Input.Post(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Input.Post(PointerAction.Up, to);
        session.Step();
    }

    public static void Press(this Session session, Key key)
    {
        Input.Post(key);
        session.Step();
    }

    public static void Type(this Session session, string text)
    {
        Input.PostText(text);
        session.Step();
    }
}
