namespace Ostrevin.Game.Economy.Coins;

/// <summary>Piles copies of its coin on top of it.</summary>
public sealed class CoinStackDisplay : Component
{
    /// <summary>How far each coin lies off the one below, as a share of its thickness.</summary>
    const float Untidiness = 0.3f;

    public required MeshRenderer meshRenderer;
    public int coinsCount;

    protected override void OnStart()
    {
        var thickness = meshRenderer.Bounds.Size.Y;
        for (var k = 1; k <= coinsCount; k++)
        {
            var coin = new SceneObject($"{Name} {k}", Transform.Parent);
            var slip = new Vector3(MathF.Sin(k * 2.4f), 0, MathF.Cos(k * 3.7f)) * Untidiness;
            coin.Transform.Position = Transform.Position + (Vectors.Up * k + slip) * thickness;
            coin.Show(meshRenderer.Mesh, meshRenderer.Materials);
        }
    }
}
