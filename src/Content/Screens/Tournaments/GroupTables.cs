namespace Ostrevin.Content.Screens.Tournaments;

/// <summary>A 20-20 cup's two group tables: side by side on a page of their own, or one over the other, smaller, in a column.</summary>
public static class GroupTables
{
    /// <summary>A table of four sides is drawn this big; two side by side take twice the width and a gap.</summary>
    public const float TableWidth = 716, TableHeight = 446, SideBySideWidth = 2 * TableWidth + Spacing.Gap;

    public static Box SideBySide(Widget parent)
    {
        var pair = parent.Group("Group tables");
        for (var group = 0; group < 2; group++)
        {
            Table(pair.Group(group == 0 ? "Group A" : "Group B").Column(group, 2, Spacing.Gap).Group("Table").Top(TableHeight), group);
        }

        return pair;
    }

    /// <summary>Fits both into a column of the table's width and 700 high.</summary>
    public static Box Stacked(Widget parent)
    {
        const float scale = 0.77f, gap = 14;
        var pair = parent.Group("Group tables");
        for (var group = 0; group < 2; group++)
        {
            var holder = pair.Group(group == 0 ? "Group A" : "Group B").At(Anchor.Top, 0, group * (TableHeight * scale + gap), TableWidth, TableHeight);
            holder.Box.Scale = new Vector2(scale);
            Table(holder, group);
        }

        return pair;
    }

    static void Table(Box holder, int group) => PointsTableView.Build(holder).group = group;
}
