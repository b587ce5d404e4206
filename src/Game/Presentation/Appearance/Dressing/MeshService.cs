namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>The three model templates. The bowler is a fielder.</summary>
public sealed record PlayerMeshCollection(Template batsmenPrefab, Template fielderPrefab, Template wicketKeeperPrefab);

/// <summary>Dresses every cricketer in the game: kit, head gear, face, hair and beard.</summary>
public sealed class MeshService : SceneSingleton<MeshService>
{
    const string Tint = "_TintColor";

    public required PlayerMeshCollection meshCollection;
    public required JerseyGanerator jerseyGanerator;
    public required LightMaterialProvider lightMaterialProvider;
    public required IReadOnlyList<CustomizationBlendMap> customizationBlendMaps;
    public required PlayerLightingGenerator lightingGenerator;
    public required CapTextureGenerator capTextureGenerator, helmetTextureGenerator;

    /// <summary>The camera that measures level of detail; without one, the scene's main camera.</summary>
    public Camera? mainCamera;

    readonly MatchKits kits = new();

    public SceneObject SpawnMesh(Player player, PlayerType type, Team team, bool inGame)
    {
        var model = (type switch
        {
            PlayerType.Batsman => meshCollection.batsmenPrefab,
            PlayerType.WicketKeeper => meshCollection.wicketKeeperPrefab,
            _ => meshCollection.fielderPrefab,
        }).Spawn();
        ApplyCustomizations(model, player, type, team, inGame);
        return model;
    }

    /// <param name="inGame">In a match the head gear of both teams has been made already; a preview makes its own.</param>
    public void ApplyCustomizations(SceneObject model, Player player, PlayerType type, Team team, bool inGame)
    {
        var parts = model.Get<CharacterLOD>();
        var looks = player.appearance;
        var hair = jerseyGanerator.hairCustomizationController;
        var colors = hair.hairColorCustomizationController;
        var hairColor = colors.GetHairColorOption(looks.hairColorId);

        parts.mainCamera = mainCamera;
        WearHeadGear(parts, type, team, inGame);
        UpdateHairStyle(model, type, hair.GetHairCustomizationOption(looks.hairStyleId), hairColor);
        UpdateBeardStyle(
            model, jerseyGanerator.beardCustomizationController.GetCustomizationOption(looks.beardStyleId),
                colors.GetHairColorOption(looks.beardColorId));
        parts.TintPads(team.jersey.pantColor.toColor());
        parts.TintEyebrows(hairColor.beardBaseTextureColor);
        (parts.highPoly.Material, parts.lowPoly.Material) = lightMaterialProvider.SkinMaterials(type);
        ApplyFaceCustomizations(parts.highPoly, parts.Beard, looks.faceAppearance);

        var (kit, lighting) = inGame ? kits.For((player.id, type, team, jerseyGanerator.canvas.Halvings), parts, Compose) : Compose();
        parts.WearLighting(lighting, isShared: inGame);
        parts.WearKit(kit, isShared: inGame);

        (parts.playerId, parts.team) = (player.id, team);

        // Painted on other threads while play goes on: each takes tens of milliseconds.
        (Texture, Texture) Compose()
        {
            var shading = lightingGenerator.GenerateLightTextureBlit(looks.faceAppearance, type).Ahead();
            var kit = jerseyGanerator.GenerateTexture(team, player, type);
            kit.MayBePacked = true;
            return (kit.Ahead(), shading);
        }
    }

    /// <summary>
    /// Sends what the two elevens wear on their heads to the graphics card, their beards and their sides' helmets and caps: each would
    /// otherwise go the first time it is seen, a beard in the middle of play and the side batting second's helmet at the change of
    /// innings.
    /// </summary>
    public void PrepareHeads(IReadOnlyList<Team> teams)
    {
        var beards = jerseyGanerator.beardCustomizationController;
        foreach (var id in teams.SelectMany(team => team.players.Take(Team.PlayersInEleven)).Distinct())
        {
            if (PlayerService.FindPlayer(id) is { } player && beards.GetCustomizationOption(player.appearance.beardStyleId) is { } beard)
            {
                Graphics.Prepare(beard.baseTexture);
            }
        }

        foreach (var headGear in teams.SelectMany(team => new[] { GetHelmetTexture(team, inGame: true), GetCapTexture(team, inGame: true) }))
        {
            if (headGear is not null)
            {
                Graphics.Prepare(headGear);
            }
        }
    }

    public Texture? GetHelmetTexture(Team team, bool inGame) => HeadGearTexture(helmetTextureGenerator, team, inGame);

    public Texture? GetCapTexture(Team team, bool inGame) => HeadGearTexture(capTextureGenerator, team, inGame);

    /// <summary>Replaces the model's hair; with no option he is left bald.</summary>
    public void UpdateHairStyle(SceneObject model, PlayerType type, HairCustomizationOption? option, HairColorCustomizationOption hairColor)
    {
        var parts = model.Get<CharacterLOD>();
        parts.WearHair(option?.hairStyle.WornBy(type));
        if (option is not null && parts.hairMesh is { } hair)
        {
            var material = hair.SceneObject.Get<Renderer>().OwnMaterial;
            material.SetColor(Tint, hairColor.hairBaseTextureColor);
            material.SetTexture("_ShadowTex", option.hairStyle.shadowTexture);
            material.MainTexture = hairColor.GetHairTypeTexture(option.hairStyle.hairType);
        }
    }

    /// <summary>Replaces the model's beard; with no option he is left clean-shaven.</summary>
    public void UpdateBeardStyle(SceneObject model, BeardCustomizationOption? beardOption, HairColorCustomizationOption hairColor)
    {
        var parts = model.Get<CharacterLOD>();
        parts.WearBeard(beardOption?.mesh);
        parts.Beard?.OwnMaterial.SetColor(Tint, hairColor.beardBaseTextureColor);
    }

    public void ApplyFaceCustomizations(SkinnedRenderer body, SkinnedRenderer? beard, PlayerFaceAppearance face)
    {
        foreach (var map in customizationBlendMaps)
        {
            ProcessCustomizationValue(body, beard, map.playerCustomizationType, face.GetFeatureValue(map.playerCustomizationType));
        }
    }

    public void ProcessCustomizationValue(SkinnedRenderer body, SkinnedRenderer? beard, PlayerCustomizationType type, int value) =>
        GetCustomizationBlendMap(type)?.Apply(body, beard, value);

    public CustomizationBlendMap? GetCustomizationBlendMap(PlayerCustomizationType type) =>
        customizationBlendMaps.FirstOrDefault(map => map.playerCustomizationType == type);

    static Texture? HeadGearTexture(CapTextureGenerator generator, Team team, bool inGame) =>
        inGame ? generator.GetTeamTexture(team) : generator.GenerateTeamTexture(team);

    void WearHeadGear(CharacterLOD parts, PlayerType type, Team team, bool inGame)
    {
        parts.headGear.SceneObject.SetActive(type != PlayerType.Bowler);
        if (type != PlayerType.Bowler)
        {
            parts.WearHeadGear(type == PlayerType.Batsman ? GetHelmetTexture(team, inGame) : GetCapTexture(team, inGame), isShared: inGame);
        }
    }

    protected override void OnLateFrame() => kits.FreeUnworn();

    protected override void OnDestroy() => kits.Dispose();
}
