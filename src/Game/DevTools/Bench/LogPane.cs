using Microsoft.Extensions.Logging;

namespace Ostrevin.Game.DevTools.Bench;

/// <summary>The last lines of the log, newest at the bottom, warnings and errors coloured.</summary>
public sealed class LogPane : Component
{
    public const int MostLines = 200;

    public required Label text;

    /// <summary>How many of the newest lines the pane has room for.</summary>
    public int shownLines = 8;

    /// <summary>Letters of a line that the pane shows; the log file keeps it whole.</summary>
    public int shownLength = 64;

    readonly Queue<Line> lines = new();
    bool changed;

    public IEnumerable<Line> Lines => lines;

    protected override void OnEnable() => Log.onLine += Add;

    protected override void OnDisable() => Log.onLine -= Add;

    protected override void OnLateFrame()
    {
        if (changed)
        {
            text.Text = string.Join('\n', lines.Skip(Math.Max(0, lines.Count - shownLines)).Select(Shortened));
            changed = false;
        }
    }

    void Add(LogLevel level, string line)
    {
        if (lines.Count == MostLines)
        {
            lines.Dequeue();
        }

        lines.Enqueue(new Line(level, line.ReplaceLineEndings(" ")));
        changed = true;
    }

    string Shortened(Line line)
    {
        // Rich text: a bracket in the line would open a tag.
        var plain = line.Text.Length > shownLength ? line.Text[..(shownLength - 1)] + "…" : line.Text;
        plain = plain.Replace('<', '(').Replace('>', ')');
        return line.Level switch
        {
            LogLevel.Error => $"<color=#FF5A5A>{plain}</color>",
            LogLevel.Warning => $"<color=#FFD24A>{plain}</color>",
            _ => plain,
        };
    }

    public readonly record struct Line(LogLevel Level, string Text);
}
