namespace Ostrevin.Engine.Interface.Controls;

/// <summary>One line of typed text. A click starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextEntry : Control
{
    public required Label label;

    /// <summary>A child of the label, kept at the end of the text while editing.</summary>
    public Box? caret;

    public event Action<string>? onValueChange;
    /// <summary>Given as the entry is built.</summary>
    public Action<string>? onEndEdit;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text != value)
            {
                label.Text = value;
                onValueChange?.Invoke(value);
            }
        }
    }

    public int MaxLength { get; set; } = 24;

    public bool DigitsOnly { get; set; }

    public bool IsEditing { get; private set; }

    internal override void Handle(PointerPhase phase, PointerEvent pointer) => IsEditing |= phase == PointerPhase.Down;

    protected override void OnDisable() => EndEdit();

    protected override void OnFrame()
    {
        if (IsEditing)
        {
            ReadKeys();
        }

        caret?.SceneObject.SetActive(IsEditing && Time.RealNow % 1 < 0.6f);
        if (IsEditing)
        {
            caret?.Position = new Vector2(MathF.Min(label.TextSize.X, label.Box.Width) + 3, 0);
        }
    }

    void ReadKeys()
    {
        foreach (var letter in Input.TypedText)
        {
            // Names end up inside rich text, where a bracket could open a tag.
            var allowed = DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter) && letter is not ('<' or '>');
            if (allowed && Text.Length < MaxLength)
            {
                Text += letter;
            }
        }

        foreach (var key in Input.Keys)
        {
            if (key == Key.Backspace && Text.Length > 0)
            {
                Text = Text[..^1];
            }
            else if (key is Key.Enter or Key.Escape)
            {
                EndEdit();
            }
        }
    }

    internal void EndEdit()
    {
        if (IsEditing)
        {
            IsEditing = false;
            onEndEdit?.Invoke(Text);
        }
    }
}
