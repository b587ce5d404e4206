/*
 * Smooths a table of numbers column by column, with a cubic through each row whose slope at an
 * inner row is half the difference between its neighbours.
 */
namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>A table of cross-sections, read smoothly between its rows.</summary>
public sealed class Sections(params float[][] rows)
{
    public int Last => rows.Length - 1;

    /// <summary>Every row of the table.</summary>
    public float[] All => Sculpt.Steps(0, Last, Last);

    public float this[float row, int column]
    {
        get
        {
            // Needs two rows or more. The last, row 3 of four, reads as i = 2 with t = 1.
            var i = Math.Clamp((int)row, 0, Last - 1);
            float t = row - i, from = rows[i][column], to = rows[i + 1][column];
            var slopeIn = i > 0 ? (to - rows[i - 1][column]) / 2 : to - from;
            var slopeOut = i + 1 < Last ? (rows[i + 2][column] - from) / 2 : to - from;
            return from + t * (slopeIn + t * (3 * (to - from) - 2 * slopeIn - slopeOut + t * (2 * (from - to) + slopeIn + slopeOut)));
        }
    }
}
