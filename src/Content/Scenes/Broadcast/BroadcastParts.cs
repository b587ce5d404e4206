namespace Ostrevin.Content.Scenes.Broadcast;

/// <summary>What the broadcast needs on the players. Call these once a character has its animator.</summary>
public static class BroadcastParts
{
    /// <summary>In front of a batsman who walks in or off, and on the off side of one at the crease.</summary>
    static readonly Vector3 BatsmanCamera = new(-11, 3.2f, -6);

    static readonly Vector3 FielderCamera = new(-4.5f, 2.8f, 5.5f);
    static readonly Vector3 Chest = new(0, 2.2f, 0);

    /// <summary>For the nine fielders and the keeper.</summary>
    public static void AddToFielder(SceneObject fielder) => AddToPlayer(fielder, FielderCamera, CutsceneCast.FieldingSide);

    public static void AddToBowler(SceneObject bowler)
    {
        AddToPlayer(bowler, FielderCamera, CutsceneCast.FieldingSide);
        bowler.Add(new DRSCutsceneAnimator());
    }

    public static void AddToBatsman(SceneObject batsman, bool isStriker)
    {
        AddToPlayer(batsman, BatsmanCamera, CutsceneCast.Batsman);
        batsman.Add(new DRSCutsceneAnimator());
        if (isStriker)
        {
            batsman.Add(new ShotAdjustmentReplayAttribute());
        }
    }

    static void AddToPlayer(SceneObject player, Vector3 camera, CutsceneCast cast)
    {
        player.Add(new CutsceneAttribute { cameraZoomOffset = camera, targetOffset = Chest, cast = cast });
        player.Add(new AnimatorReplayAttribute());
    }
}
