namespace Ostrevin.Engine.Animation.Machines;

/// <summary>A way from one state to another, taken once all its conditions hold and its exit time, if it has one, has come.</summary>
public sealed class Transition
{
    public const float DefaultFade = 0.2f;

    readonly AnimatorController controller;
    readonly string destinationName;
    readonly List<(Parameter Parameter, Func<float, bool> Holds)> conditions = [];
    AnimatorState? destination;

    internal Transition(AnimatorController controller, string destinationName)
    {
        this.controller = controller;
        this.destinationName = destinationName;
    }

    internal float? ExitTime { get; private set; }

    internal float FadeSeconds { get; private set; } = DefaultFade;

    internal float Offset { get; private set; }

    internal bool Interrupts { get; private set; }

    public Transition When(string flag) => Require(flag, ParameterKind.Bool, value => value != 0);

    public Transition Unless(string flag) => Require(flag, ParameterKind.Bool, value => value == 0);

    public Transition OnTrigger(string trigger) => Require(trigger, ParameterKind.Trigger, value => value != 0);

    public Transition WhenEqual(string integer, int wanted) => Require(integer, ParameterKind.Int, value => value == wanted);

    public Transition WhenAbove(string number, float limit) => Require(number, ParameterKind.Float, value => value > limit);

    public Transition WhenBelow(string number, float limit) => Require(number, ParameterKind.Float, value => value < limit);

    /// <summary>Not before this normalised time. In a looping state, a time up to 1 means only as that point of a loop goes by.</summary>
    public Transition At(float exitTime)
    {
        ExitTime = exitTime;
        return this;
    }

    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Joins the destination at this normalised time.</summary>
    public Transition StartingAt(float offset)
    {
        Offset = offset;
        return this;
    }

    /// <summary>May be taken while its state is still fading in; other transitions wait for the fade to end.</summary>
    public Transition Interrupting()
    {
        Interrupts = true;
        return this;
    }

    internal AnimatorState Resolve() => destination ??= controller.Find(destinationName);

    /// <summary>If the transition is due in a step of normalised time, says by how much of it the exit time was overrun.</summary>
    internal bool IsDue(float[] values, bool loops, float from, float to, out float overrun)
    {
        overrun = 0;
        if (ExitTime is { } exit)
        {
            var everyLoop = loops && exit <= 1;
            var moment = everyLoop ? exit + MathF.Max(0, MathF.Floor(to - exit)) : exit;
            if (to < moment || (everyLoop && from >= moment))
            {
                return false;
            }

            overrun = from < moment ? to - moment : 0;
        }

        foreach ((var parameter, var holds) in conditions)
        {
            if (!holds(values[parameter.Index]))
            {
                return false;
            }
        }

        return true;
    }

    internal void ConsumeTriggers(float[] values)
    {
        foreach ((var parameter, _) in conditions)
        {
            if (parameter.Kind == ParameterKind.Trigger)
            {
                values[parameter.Index] = 0;
            }
        }
    }

    Transition Require(string name, ParameterKind kind, Func<float, bool> holds)
    {
        conditions.Add((controller.Parameters.Declare(name, kind), holds));
        return this;
    }
}
