namespace Ostrevin.Content.Tools.Bench;

/// <summary>Dressed players for the tools' grounds, each with a controller of the tool's own and a shadow.</summary>
static class ToolFigures
{
    /// <param name="member">Which of the team's players he is dressed as, counted from 0, with the wanted role first.</param>
    public static Animator Dressed(SceneObject model, PlayerType type, int teamId, AnimatorController controller, PlayerRole? role = null, int member = 0)
    {
        var players = PlayerService.GetPlayers(teamId).OrderBy(player => player.primaryRole == role ? 0 : 1).ToList();
        MeshService.instance.ApplyCustomizations(model, players[member % players.Count], type, TeamService.RequireTeam(teamId), inGame: false);
        model.Get<CharacterLOD>().EnableHighPoly();
        BlobShadows.ForPlayer().Get<PlayerShadowController>().Follow(model.Transform);
        var animator = model.Get<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>A controller of one looping state.</summary>
    public static AnimatorController Still(string name, Clip clip)
    {
        var controller = new AnimatorController(name);
        controller.State("Idle", clip);
        return controller;
    }
}
