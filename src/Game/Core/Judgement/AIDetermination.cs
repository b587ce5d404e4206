namespace Ostrevin.Game.Core.Judgement;

/// <summary>One decision about the state of the match.</summary>
public sealed class AIDetermination
{
    public string action = "";
    public string target = "";
    public int priority;
    public float value;
}
