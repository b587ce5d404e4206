namespace Ostrevin.Game.Play.Wickets;

/// <summary>One bail, which flies away from any blow to its stumps.</summary>
public sealed class BailsBehavior : WicketPiece
{
    const float ImpulsePerForce = 0.25f;

    public void Dislodge(float breakForce, Vector3 collisionPoint)
    {
        var lift = Vectors.Up * MathF.Sign(Transform.Position.Y - collisionPoint.Y);
        KnockLoose((AwayFrom(collisionPoint) + lift).Normalized() * (breakForce * ImpulsePerForce), collisionPoint);
        haloAnimationAttribute.StartAnimation();
    }
}
