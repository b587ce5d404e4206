namespace Ostrevin.Content.Scenes.Broadcast;

/// <summary>The toss's place on the pitch, its coin and its cameras.</summary>
public static class TossStage
{
    /// <summary>Several times life size, or nobody would see it.</summary>
    const float CoinRadius = 0.18f;
    const float CoinThickness = 0.035f;

    static readonly Vector3 Centre = World.GroundCentre + new Vector3(1, 0, 2);
    static readonly Vector3 Umpire = Centre + new Vector3(0, 0, -4);

    public static TossCutscenePlayer Build() => new SceneObject("Toss") { Transform = { Position = Centre } }.Add(new TossCutscenePlayer
    {
        homeCaptainAnimationController = OfficialControllers.HomeCaptain,
        awayCaptainAnimationController = OfficialControllers.AwayCaptain,
        umpireAnimationController = OfficialControllers.TossUmpire,
        mainUmpirePrefab = () => Figures.Umpire(1),
        legUmpirePrefab = () => Figures.Umpire(2),
        coinPrefab = Coin,
        handshakePoint = new Vector3(0.15f, 0.38f, 0),
        coinLandingPosition = Umpire + TossMotion.CoinAtUmpiresFeet,
        tossInterfaceController = Captions.TossPrompt(),
        startOffset = Staging.Offset(new(13, 1.4f, 6.5f), new(0, -0.1f, 1.2f)),
        // From inside the ring, aimed between the winner and his umpire, and near enough that the other captain, as far away
        // on the winner's other side, stays out of even a 21:9 frame.
        playerFocusOffset = Staging.Offset(new(-0.19f, 3, 4.47f), new(1.42f, 2.5f, 0.59f)),
        handShakeOffset = Staging.Offset(new(7.6f, 3.2f, 4.8f), new(-0.6f, 1.5f, 1.4f)),
    });

    static SceneObject Coin()
    {
        var coin = new SceneObject("Coin");
        var half = Vectors.Up * CoinThickness / 2;
        coin.Show(new MeshBuilder().Cylinder(-half, half, CoinRadius, sides: 20).Build("Coin"), Material.Lit(Palette.Gold, gloss: 0.9f));
        coin.Add(new BoxCollider { Size = new Vector3(1.6f * CoinRadius, CoinThickness, 1.6f * CoinRadius) });
        coin.Add(new RigidBody { Bounciness = 0.1f });
        coin.Add(new TossCoinAttribute());
        return coin;
    }
}
