namespace Ostrevin.Engine.Animation;

/// <summary>
/// Game rules attached to a state or to a whole group of states. Every animator has instances of its own. A state is entered when a
/// fade to it begins, and left when the fade from it ends or is cut short; restarting a state enters it again without leaving it.
/// </summary>
public abstract class StateCallback
{
    /// <summary>The parameters that it sets by name. Each must be in every controller that carries it, or the animated object is not built.</summary>
    public virtual IReadOnlyCollection<string> Parameters => [];

    public virtual void OnStateEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state)
    {
    }

    /// <summary>The group that carries this callback has been entered from outside.</summary>
    public virtual void OnMachineEnter(Animator animator)
    {
    }
}
