namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A team's cap or helmet texture, made once for a match.</summary>
public sealed record TeamCapTexture(int teamId, Texture texture);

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

    public void AddSingleTeamTexture(Team team) => teamCapTextures.Add(new(team.id, GenerateTeamTexture(team)));

    public Texture? GetTeamTexture(int teamId) => teamCapTextures.Find(entry => entry.teamId == teamId)?.texture;

    public void UpdateCapTexture(int teamId) => capMaterial.MainTexture = GetTeamTexture(teamId) ?? capMaterial.MainTexture;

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
            teamCapTextures[i] = teamCapTextures[i] with { texture = GenerateTeamTexture(TeamService.RequireTeam(teamCapTextures[i].teamId)) };
        }
    }
}
