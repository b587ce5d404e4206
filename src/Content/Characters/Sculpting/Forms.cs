namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>The small shaping functions that bodies and their paint are made of. Angles are in degrees.</summary>
public static class Forms
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A bell of height 1 that has fallen to about a third at <paramref name="width"/> from its centre.</summary>
    public static float Bump(float value, float centre, float width)
    {
        var distance = (value - centre) / width;
        return MathF.Abs(distance) > 3 ? 0 : MathF.Exp(-distance * distance);
    }

    /// <summary>Straight lines through points given as x, y, x, y... with x rising.</summary>
    public static float Through(float x, params ReadOnlySpan<float> points)
    {
        var i = 0;
        while (i < points.Length - 4 && x > points[i + 2])
        {
            i += 2;
        }

        return Maths.Lerp(points[i + 1], points[i + 3], (x - points[i]) / (points[i + 2] - points[i]));
    }

    /// <summary>The cosine and sine of an angle, pushed out from a circle (squareness 2) towards a square.</summary>
    public static Vector2 Rounded(float degrees, float squareness)
    {
        Vector2 round = new(Cos(degrees), Sin(degrees));
        return round / MathF.Pow(MathF.Pow(MathF.Abs(round.X), squareness) + MathF.Pow(MathF.Abs(round.Y), squareness), 1 / squareness);
    }

    /// <summary>Smooth noise from 0 to 1 with a feature in each unit square. It never touches the game's random source.</summary>
    public static float Grain(float x, float y)
    {
        (var column, var row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Ramp(x - column, 0, 1);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            Ramp(y - row, 0, 1));
    }

    static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }
}
