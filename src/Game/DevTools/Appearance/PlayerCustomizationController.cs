namespace Ostrevin.Game.DevTools.Appearance;

/// <summary>
/// Tries the face shapes on a dressed player: each slider, as it is let go, morphs his face and has his shading and kit painted
/// again. The player is changed in memory only; nothing is saved.
/// </summary>
public sealed class PlayerCustomizationController : Component
{
    public required List<CustomizationSlider> customizationSliders;
    public required List<CustomizationBlendMap> customizationBlendMaps;
    public SkinnedRenderer? playerMeshRenderer, beardMeshRenderer;
    public required MeshService meshService;
    public Player? player;
    public Team? team;
    public int teamId = 1, playerId = 1;
    public PlayerType spawnedPlayerType = PlayerType.Batsman;

    [OneShot]
    public bool respawn;

    /// <summary>Where the model stands.</summary>
    public required Transform stand;

    /// <summary>The shading and kit that the last change painted, to tell a new painting from the old.</summary>
    public Texture? LastLighting { get; private set; }

    public Texture? LastKit { get; private set; }

    PlayerLightingGenerator playerLightingGenerator => meshService.lightingGenerator;
    JerseyGanerator jerseyGanerator => meshService.jerseyGanerator;

    protected override void OnStart() => Spawn();

    protected override void OnFrame()
    {
        if (respawn)
        {
            respawn = false;
            playerMeshRenderer?.Transform.Root.SceneObject.Destroy();
            (playerMeshRenderer, beardMeshRenderer) = (null, null);
            Spawn();
        }
    }

    void Spawn()
    {
        (team, player) = (TeamService.GetTeamById(teamId), PlayerService.FindPlayer(playerId));
        if (team is null || player is null)
        {
            Log.Warning(team is null ? $"There is no team {teamId}" : $"There is no player {playerId}");
            return;
        }

        var model = meshService.SpawnMesh(player, spawnedPlayerType, team, inGame: false);
        model.Transform.SetPose(stand.Position, stand.Rotation);
        var parts = model.Get<CharacterLOD>();
        parts.EnableHighPoly();
        (playerMeshRenderer, beardMeshRenderer) = (parts.highPoly, parts.Beard);
        foreach (var slider in customizationSliders)
        {
            var type = slider.customizationType;
            slider.sliderHandle.SetValue(player.appearance.faceAppearance.GetFeatureValue(type) / 100f);
            slider.onCustomizationChange = value => Change(type, value);
        }
    }

    void Change(PlayerCustomizationType type, int value)
    {
        if (player is null || team is null || playerMeshRenderer is null)
        {
            return;
        }

        var face = player.appearance.faceAppearance;
        face.SetFeatureValue(type, value);
        ProcessCustomizationValue(type, value);
        var parts = playerMeshRenderer.Transform.Root.SceneObject.Get<CharacterLOD>();
        parts.WearLighting(LastLighting = playerLightingGenerator.GenerateLightTextureBlit(face, spawnedPlayerType));
        parts.WearKit(LastKit = jerseyGanerator.GenerateTexture(team, player, spawnedPlayerType));
        Log.Info($"{type} at {value}: his face reshaped, his shading and kit painted again");
    }

    /// <summary>Below 50 the feature grows towards its smaller shape, above 50 towards its larger, and a beard follows the face.</summary>
    public void ProcessCustomizationValue(PlayerCustomizationType type, int value)
    {
        if (GetCustomizationBlendMap(type) is not { } map)
        {
            Log.Warning($"No blend map shapes the {type}");
            return;
        }

        if (playerMeshRenderer is not null)
        {
            map.Apply(playerMeshRenderer, beardMeshRenderer, value);
        }
    }

    public CustomizationBlendMap? GetCustomizationBlendMap(PlayerCustomizationType type) =>
        customizationBlendMaps.FirstOrDefault(map => map.playerCustomizationType == type);
}
