namespace Ostrevin.Game.DevTools.Bench;

/// <summary>A switch that asks for something once: the inspector shows it as a button that sets it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OneShotAttribute : Attribute;

/// <summary>The range of a number that the inspector gives a slider, in the field's own unit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(float min, float max) : Attribute
{
    public float Min => min;
    public float Max => max;
}

/// <summary>An operation that the inspector offers as a button; it reads its arguments from the tool's fields.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OperationAttribute : Attribute;
