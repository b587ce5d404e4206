/*
 * Dresses the three models in one team's shirt, headgear and pad colour, at creation and again
 * whenever currentTeamId differs from the team last shown. OnFrame does the comparing, so setting
 * the field is enough to change the preview.
 */
namespace Ostrevin.Game.Presentation.Appearance.Branding;

/// <summary>Shows one team's kit on a fielder, a batsman and a keeper, and follows <see cref="currentTeamId"/>.</summary>
public sealed class TeamJerseyPreviewController : Component
{
    public required CharacterLOD fielder, batsman, keeper;
    public required int currentTeamId;

    int previewTeamId;

    public void UpdatePreview(int teamId)
    {
        var team = TeamService.RequireTeam(teamId);
        var wardrobe = MeshService.instance;
        foreach (var model in (CharacterLOD[])[fielder, batsman, keeper])
        {
            // Only the batsman wears a helmet; the fielder and keeper get caps.
            var headGear = model == batsman ? wardrobe.helmetTextureGenerator : wardrobe.capTextureGenerator;
            model.WearKit(wardrobe.jerseyGanerator.GenerateTexture(team, null, PlayerType.Batsman));
            model.WearHeadGear(headGear.GenerateTeamTexture(team), isShared: false);
            model.TintPads(team.jersey.pantColor.toColor());
        }

        // Calling UpdatePreview directly with an id other than currentTeamId lasts only until the
        // next OnFrame, which puts currentTeamId back.
        previewTeamId = teamId;
    }

    protected override void OnCreate() => UpdatePreview(currentTeamId);

    protected override void OnFrame()
    {
        if (currentTeamId != previewTeamId)
        {
            UpdatePreview(currentTeamId);
        }
    }
}
