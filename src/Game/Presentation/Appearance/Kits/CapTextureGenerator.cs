namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A team's cap or helmet texture, made once for a match.</summary>
public sealed record TeamCapTexture(Team team, Texture texture);

/// <summary>Composes head-gear textures. A scene has two: one for caps and one for helmets.</summary>
public sealed class CapTextureGenerator : QualityFollower
{
    public required PaintLayer capBackground;
    public required PictureLayer clubLogo;
    public required Material capMaterial;
    public readonly List<TeamCapTexture> teamCapTextures = [];

    public void CreateTeamTextures(MatchDetails details)
    {
        AddSingleTeamTexture(details.homeTeam);
        AddSingleTeamTexture(details.awayTeam);
    }

    public void AddSingleTeamTexture(Team team) => teamCapTextures.Add(new(team, GenerateTeamTexture(team)));

    /// <summary>The side's own record first: online both sides may be one team, the away side in its change kit.</summary>
    public Texture? GetTeamTexture(Team team) =>
        (teamCapTextures.Find(entry => entry.team == team) ?? teamCapTextures.Find(entry => entry.team.id == team.id))?.texture;

    public void UpdateCapTexture(Team team) => capMaterial.MainTexture = GetTeamTexture(team) ?? capMaterial.MainTexture;

    public void GenerateAndUpdateTeamTexture(Team team) => capMaterial.MainTexture = GenerateTeamTexture(team);

    public Texture GenerateTeamTexture(Team team) => GenerateCapTexture(team.jersey, TeamService.GetTeamLogo(team));

    public Texture GenerateCapTexture(TeamJersey jersey, Texture? logo) => GenerateCapPreviewTexture(jersey.capColor.toColor(), logo);

    public Texture GenerateCapPreviewTexture(Color background, Texture? logo)
    {
        capBackground.color = background;
        clubLogo.texture = logo;
        return canvas.Compose();
    }

    // The old textures are left to the collector: models on the field still wear them until they are dressed again.
    protected override void OnQualityChanged()
    {
        for (var i = 0; i < teamCapTextures.Count; i++)
        {
            teamCapTextures[i] = teamCapTextures[i] with { texture = GenerateTeamTexture(teamCapTextures[i].team) };
        }
    }
}
