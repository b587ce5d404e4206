namespace Ostrevin.Engine.Mathematics;

/// <summary>A value that follows keys in time order and holds its end values outside them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool isEased;

    Curve((float Time, float Value)[] keys, bool isEased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.isEased = isEased;
    }

    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isEased: false);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, isEased: true);

    public static Curve Constant(float value) => Linear((0f, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
            {
                continue;
            }

            var (from, to) = (keys[i - 1], keys[i]);
            var t = Maths.InverseLerp(from.Time, to.Time, time);
            return isEased ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
