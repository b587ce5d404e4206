namespace Ostrevin.Playtest.Tools;

/// <summary>A tool's check played through a session with the pointer and keyboard, as a developer would.</summary>
sealed class SessionHands(Session session) : IToolHands
{
    public void Click(string textOrName) => session.Click(textOrName);

    public void ClickAt(Vector2 screenPoint) => session.ClickAt(screenPoint);

    public void Drag(Vector2 from, Vector2 to) => session.Drag(from, to);

    public void Press(Key key) => session.Press(key);

    public void TypeInto(string entryName, string text)
    {
        session.Click(entryName);
        var entry = (TextEntry)InterfaceProbe.Find(entryName)!;
        for (var typed = entry.Text.Length; typed > 0; typed--)
        {
            Input.Post(Key.Backspace);
        }

        // Apart from the text, which an entry reads before the keys of its frame.
        session.Step();
        session.Type(text);
        session.Press(Key.Enter);
    }

    public void Scroll(Vector2 screenPoint, float notches)
    {
        Input.Post(PointerAction.Move, screenPoint);
        Input.PostScroll(notches);
        session.Step();
    }

    public void Run(int frames)
    {
        for (; frames > 0; frames--)
        {
            session.Step();
        }
    }

    public void RunUntil(Func<bool> condition, float limitSeconds, string awaited) => session.RunUntil(condition, limitSeconds, awaited);
}
