/*
 * Blends clips laid out on a grid by weighting the corners of the cell that holds the two blend
 * values. The constructor checks both axes and makes the whole grid; Mix then only locates the
 * cell and shares out the weight.
 */
namespace Ostrevin.Engine.Animation.Clips;

/// <summary>A grid of clips over two float parameters; the four round their values play in step.</summary>
public sealed class Blend2D : Movement
{
    readonly float[] columns;
    readonly float[] rows;
    readonly AnimationClip[] grid;

    /// <param name="clipAt">Makes the clip for one column's x and one row's y.</param>
    public Blend2D(string x, float[] columns, string y, float[] rows, Func<float, float, AnimationClip> clipAt)
    {
        ParameterX = x;
        ParameterY = y;
        this.columns = BlendAxis.Checked(x, columns);
        this.rows = BlendAxis.Checked(y, rows);
        // Stored row after row, which the index sums in Mix rely on.
        grid = [.. rows.SelectMany(row => columns.Select(column => clipAt(column, row)))];
    }

    public override IEnumerable<AnimationClip> Clips => grid;

    internal override string ParameterX { get; }

    internal override string ParameterY { get; }

    internal override int Mix(Vector2 blend, Span<WeightedClip> mix)
    {
        (var column, var across) = BlendAxis.Locate(columns, blend.X);
        (var row, var up) = BlendAxis.Locate(rows, blend.Y);
        // Locate stops one short of the last place, so the neighbours at +1 and +columns.Length
        // exist. With 3 columns, row 1 and column 1 give corners 4, 5, 7 and 8; across 0.25 and up
        // 0.5 weigh them 0.375, 0.125, 0.375 and 0.125. Include skips zero weights.
        var corner = (row * columns.Length) + column;
        var count = 0;
        BlendAxis.Include(mix, ref count, grid[corner], (1 - across) * (1 - up));
        BlendAxis.Include(mix, ref count, grid[corner + 1], across * (1 - up));
        BlendAxis.Include(mix, ref count, grid[corner + columns.Length], (1 - across) * up);
        BlendAxis.Include(mix, ref count, grid[corner + columns.Length + 1], across * up);
        return count;
    }
}
