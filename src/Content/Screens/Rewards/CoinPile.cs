/*
 * Builds a small scene of gold coins with its own camera, for use as a picture in the shop. One
 * mesh from Coin and one material serve the three stacks and the leaning coin. The camera's object
 * is switched off before it is returned, so the caller must activate it.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>Stacks of coins, and the camera that films them for the shop.</summary>
public static class CoinPile
{
    const float Thickness = 0.2f;

    /// <summary>Returns the camera, hidden together with the coins.</summary>
    public static Camera Build()
    {
        var (camera, subject) = Showcase.Build("Coin pile", "Shadow-2", new Vector3(0, 3.6f, 8.6f), lookAt: new Vector3(0, 1.05f, 0), 480, 480);
        camera.SceneObject.SetActive(false);
        subject.Add(new CoinShopItemDisplay { speed = 0.25f });
        var (coin, gold) = (Coin(), Material.Lit(Color.Hex(0xFFC629), gloss: 0.8f));
        foreach (var (x, z, count) in new[] { (0.1f, -0.9f, 12), (1.25f, 0.5f, 6), (-1.35f, 0.2f, 8) })
        {
            var bottom = subject.AddChild($"Stack of {count}", new Vector3(x, 0, z));
            // Just one coin is shown here. Its renderer and the count go to CoinStackDisplay,
            // which stands for the rest of the stack.
            bottom.Add(new CoinStackDisplay { meshRenderer = bottom.Show(coin, gold), coinsCount = count });
        }

        var leaning = subject.AddChild("Leaning coin", new Vector3(-0.25f, 0.8f, 1.35f));
        leaning.Transform.LocalRotation = Rotations.Euler(68, 0, 0);
        leaning.Show(coin, gold);
        return camera;
    }

    /// <summary>
    /// Layers rise from y = 0: a darker, narrower foot to 0.04, the bright body to 0.19 and the
    /// face at 0.195. That small step keeps the face from flickering against the top of the body.
    /// </summary>
    static Mesh Coin()
    {
        var mesh = new MeshBuilder();
        mesh.Tint(new Color(0.78f, 0.7f, 0.55f)).Cylinder(Vector3.Zero, Vectors.Up * 0.04f, 0.82f, sides: 24);
        mesh.Tint(Color.White).Cylinder(Vectors.Up * 0.04f, Vectors.Up * (Thickness - 0.01f), 0.88f, sides: 24);
        mesh.Tint(new Color(0.88f, 0.8f, 0.6f)).Disc(Vectors.Up * (Thickness - 0.005f), Vectors.Up, 0.7f);

        // Three stumps are struck on its face.
        mesh.Tint(Color.White);
        // The marks reach from 0.18 to 0.2, so they stand just above the face. The outer stumps
        // end at 0.25 + 0.055 = 0.305, and the bar below, 0.62 wide, reaches 0.31 to span all
        // three.
        for (var stump = -1; stump <= 1; stump++)
        {
            mesh.Box(new Vector3(stump * 0.25f, Thickness - 0.01f, 0.05f), new Vector3(0.11f, 0.02f, 0.75f));
        }

        return mesh.Box(new Vector3(0, Thickness - 0.01f, -0.42f), new Vector3(0.62f, 0.02f, 0.08f)).Build("Coin");
    }
}
