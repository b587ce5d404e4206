/*
 * Makes flat patches that lie just above the ground and are moved by their controllers. Player
 * shadows share one mesh and one material, while the ball's shadow has a material of its own.
 * Neither is a child of what it follows.
 */
namespace Ostrevin.Content.Scenes.Shared;

/// <summary>The soft patches that stand in for the shadows of players and ball.</summary>
public static class BlobShadows
{
    /// <summary>
    /// Clear of the ground plane, and below the 0.04 at which PitchMarkers lays its marks.
    /// </summary>
    const float Height = 0.03f;

    static readonly Mesh playerPatch = new MeshBuilder().Floor(Vector3.Zero, 3.2f, 3.2f).Build();
    static readonly Mesh ballPatch = new MeshBuilder().Disc(Vector3.Zero, Vectors.Up, 0.15f, sides: 12).Build();
    static readonly Material playerShade = Material.Decal(Color.Black.WithAlpha(0.34f), Textures.SoftSpot);

    /// <summary>The template of a player's shadow.</summary>
    public static SceneObject ForPlayer()
    {
        var shadow = Patch("Player shadow");
        shadow.Show(playerPatch, playerShade);
        shadow.Add(new PlayerShadowController());
        return shadow;
    }

    public static void AddForBall(Transform ball)
    {
        var shadow = Patch("Ball shadow");
        // The material starts fully transparent, so the patch is invisible until its colour is
        // changed.
        shadow.Add(new BallShadowController { ball = ball, meshRenderer = shadow.Show(ballPatch, Material.Decal(Color.Clear)) });
    }

    static SceneObject Patch(string name) => new(name) { Transform = { Position = Vectors.Up * Height } };
}
