/*
 * Turns an inspected field into a labelled row and ties the two both ways. Add picks a control by
 * the field's kind; the callbacks of editable controls write into the field, while an action
 * handed to Bind copies the field's value back to the control. Typed entries are refreshed through
 * ReadBack, which holds off during editing. The field's value is the one truth, so a change made
 * elsewhere in the program shows up in the row too.
 */
namespace Ostrevin.Content.Tools.Bench;

/// <summary>Builds one inspector row a field, with the control that its type calls for, and keeps it showing the field's value.</summary>
static class InspectorRows
{
    /// <summary>
    /// Callers stack rows by this height plus a gap of 4, so ten rows take 560.
    /// </summary>
    public const float Height = 52;

    static readonly TextStyle Small = new(Face.Condensed, 24, Palette.Text, 0.02f);

    /// <summary>Controls are named "Component.field", so that a script can find one among several components.</summary>
    public static string NameOf(InspectedField field) => $"{field.Owner.GetType().Name}.{field.Name}";

    public static void Add(Widget row, InspectedField field, BenchSelection selection, float valueWidth = 290)
    {
        row.Label(field.Name, Small).Inset(12, 0, valueWidth + 10, 0);
        var well = row.Group("Value").Right(valueWidth, 8);
        switch (field.Kind)
        {
            case FieldKind.Toggle:
                AddToggle(well, field);
                break;
            case FieldKind.Number:
                AddNumber(well, field, valueWidth);
                break;
            case FieldKind.Choice:
                AddChoice(well, field);
                break;
            case FieldKind.Text:
                AddText(well, field);
                break;
            case FieldKind.Vector or FieldKind.Rotation:
                AddVector(well, field);
                break;
            case FieldKind.Colour:
                var swatch = well.Block(Color.White).At(Anchor.Left, 0, 0, 120, 36);
                // Colours are only shown: nothing here writes the field.
                Bind(row, () => swatch.Color = (Color)field.Value!);
                break;
            case FieldKind.Reference:
                // The reference is resolved at the click, so the button follows a field that has
                // since been given another object.
                var button = well.Button("-", () => selection.Select(ObjectOf(field.Value)), ButtonStyle.Quiet).Inset(0, 4, 0, 4);
                Bind(row, () => button.Caption().Text = ObjectOf(field.Value)?.Name ?? "none");
                break;
        }
    }

    static void AddToggle(Box well, InspectedField field)
    {
        var toggle = well.Toggle(NameOf(field), (bool)field.Value!).At(Anchor.Right, 0, 0, 110, 48);
        // The row already shows the field's name, so the toggle's own label is blanked.
        toggle.SceneObject.AllInChildren<Label>().First().Text = "";
        toggle.onValueChange = isOn => field.Value = isOn;
        Bind(well, () => toggle.IsOn = (bool)field.Value!);
    }

    static void AddNumber(Box well, InspectedField field, float width)
    {
        const float EntryWidth = 110;
        var entry = Entry(well, NameOf(field), field.Value!.ToString()!);
        if (field.Range is { } range)
        {
            // With a range, the entry shares the well with a slider: of a width of 290, the slider
            // gets 290 - 110 - 16 = 164.
            entry.Right(EntryWidth, 0, 4);
            var slider = well.Slider($"{NameOf(field)} slider", range.Min, range.Max).Left(width - EntryWidth - 16, 0, 4);
            slider.WholeNumbers = field.IsWhole;
            slider.onValueChange += value => field.Value = field.IsWhole ? (int)MathF.Round(value) : value;
            // The value may be a boxed int or a boxed float; a plain cast to float would throw on
            // the int.
            Bind(well, () => slider.SetSilently(Convert.ToSingle(field.Value)));
        }

        // Text that does not parse leaves the field as it was. "2.5" is refused for a whole
        // number, and "NaN" for any, though float.TryParse accepts it.
        entry.onEndEdit = typed =>
        {
            if (field.IsWhole && int.TryParse(typed, out var whole))
            {
                field.Value = whole;
            }
            else if (!field.IsWhole && float.TryParse(typed, out var number) && float.IsFinite(number))
            {
                field.Value = number;
            }
            else
            {
                Log.Warning($"\"{typed}\" is not a {(field.IsWhole ? "whole number" : "number")} for {field.Name}");
            }
        };
        Bind(well, () => ReadBack(entry, field.Value!.ToString()!));
    }

    static void AddChoice(Box well, InspectedField field)
    {
        // Both arrays come in the same order, so an option's id is a position in values, not the
        // enum's own number: with values 1, 5 and 9, id 1 stands for 5.
        var names = Enum.GetNames(field.Field.FieldType);
        var values = Enum.GetValues(field.Field.FieldType);
        var choice = well.Selector(NameOf(field), names);
        choice.onOptionChanged += option => field.Value = values.GetValue(option.id);
        Bind(well, () =>
        {
            var index = Array.IndexOf(values, field.Value);
            // The selector is touched only when the field has moved away from it, not at each
            // read-back.
            if (index != choice.currentIndex)
            {
                choice.ChangeActiveIndex(index);
            }
        });
    }

    static void AddText(Box well, InspectedField field)
    {
        var entry = Entry(well, NameOf(field), (string?)field.Value ?? "");
        entry.onEndEdit = typed => field.Value = typed;
        Bind(well, () => ReadBack(entry, (string?)field.Value ?? ""));
    }

    /// <summary>Three entries; a rotation shows its Euler angles in degrees.</summary>
    static void AddVector(Box well, InspectedField field)
    {
        Vector3 Read() => field.Value is Quaternion turn ? turn.ToEuler() : (Vector3)field.Value!;
        for (var axis = 0; axis < 3; axis++)
        {
            // The callbacks run after the loop has ended and would all see axis as 3, so each
            // keeps its own copy.
            var index = axis;
            var entry = Entry(well.Group("Axis").Column(axis, 3, 6), $"{NameOf(field)} {"xyz"[axis]}", "");
            entry.onEndEdit = typed =>
            {
                if (!float.TryParse(typed, out var number) || !float.IsFinite(number))
                {
                    Log.Warning($"\"{typed}\" is not a number for {field.Name}");
                    return;
                }

                // Read afresh, so the other two axes keep their present values: typing 45 for y in
                // (10, 20, 30) gives (10, 45, 30). A rotation is rebuilt from all three angles.
                var vector = Read();
                vector[index] = number;
                field.Value = field.Value is Quaternion ? Rotations.Euler(vector) : vector;
            };
            // Rounded for display only: 1.256 shows as 1.26 while the field keeps its full value.
            Bind(well, () => ReadBack(entry, $"{Read()[index]:0.##}"));
        }
    }

    static TextEntry Entry(Widget parent, string name, string text)
    {
        var entry = parent.TextEntry(name, maxLength: 32).Inset(0, 4, 0, 4);
        entry.label.FontSize = 24;
        entry.Text = text;
        return entry;
    }

    /// <summary>
    /// Without this check the read-back would overwrite half-typed text before onEndEdit could pass
    /// it on.
    /// </summary>
    static void ReadBack(TextEntry entry, string text)
    {
        if (!entry.IsEditing)
        {
            entry.Text = text;
        }
    }

    /// <summary>
    /// Null, or a reference of another type, gives null, which the row shows as "none".
    /// </summary>
    static SceneObject? ObjectOf(object? reference) => reference switch
    {
        Component component => component.SceneObject,
        SceneObject sceneObject => sceneObject,
        Transform transform => transform.SceneObject,
        _ => null,
    };

    static void Bind(Widget row, Action readBack) => row.With(new InspectorBinding { readBack = readBack });
}
