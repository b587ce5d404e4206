namespace Ostrevin.Engine.Animation.Kinematics;

/// <summary>Bends any chain of bones so that its tip comes to a goal, by aiming the rest of the chain from each joint in turn.</summary>
public static class ChainSolver
{
    const int Passes = 24;

    /// <param name="chain">From the root to the tip.</param>
    /// <param name="goal">Where the tip should be.</param>
    /// <param name="hint">The side towards which the middle of the chain should bend, if it matters.</param>
    public static void Reach(ReadOnlySpan<Transform> chain, Vector3 goal, Vector3? hint = null)
    {
        var (root, tip) = (chain[0], chain[^1]);
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = chain.Length - 2; i >= 0; i--)
            {
                chain[i].Rotation = Rotations.FromTo(tip.Position - chain[i].Position, goal - chain[i].Position) * chain[i].Rotation;
            }
        }

        if (hint is not { } side)
        {
            return;
        }

        var axis = tip.Position - root.Position;
        var bend = Vectors.ProjectOnPlane(chain[chain.Length / 2].Position - root.Position, axis);
        root.Rotate(axis, Vectors.SignedAngle(bend, Vectors.ProjectOnPlane(side - root.Position, axis), axis));
    }
}
