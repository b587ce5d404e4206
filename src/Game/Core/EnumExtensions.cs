namespace Ostrevin.Game.Core;

/// <summary>Random picks among the values of an enumeration.</summary>
public static class EnumExtensions
{
    public static T RandomEnumValue<T>() where T : struct, Enum => Values<T>.All[Rng.Range(0, Values<T>.All.Length)];

    /// <summary>For enumerations whose last value stands for "random".</summary>
    public static T RandomEnumValueExcludeLast<T>() where T : struct, Enum => Values<T>.All[Rng.Range(0, Values<T>.All.Length - 1)];

    static class Values<T> where T : struct, Enum
    {
        public static readonly T[] All = Enum.GetValues<T>();
    }
}
