namespace Ostrevin.Game.Presentation.Appearance.Previews;

public enum PreviewPlayerType { JerseyEditor, PlayerEditor, SquadPreview }

/// <summary>Keeps one preview model for each kind of screen, so that opening a screen again replaces its model.</summary>
public sealed class PreviewPlayerProvider(AnimatorController idleController)
{
    readonly Dictionary<PreviewPlayerType, SceneObject> models = [];

    public void RegisterPreviewModel(SceneObject model, PreviewPlayerType type) => models[type] = model;

    public void DeletePreviewModel(PreviewPlayerType type)
    {
        if (models.Remove(type, out var model))
        {
            model.Destroy();
        }
    }

    /// <summary>Replaces a screen's model by this player, idling on the stand and on its layer.</summary>
    public CharacterLOD Show(PreviewPlayerType screen, Player player, PlayerType type, Team team, Transform stand)
    {
        DeletePreviewModel(screen);
        var model = MeshService.instance.SpawnMesh(player, type, team, inGame: false);
        model.Transform.SetParent(stand, keepWorldPose: false);
        model.AssignLayer(stand.SceneObject.Layer);
        model.Get<Animator>().Controller = idleController;
        model.Get<Animator>().Update(0);
        RegisterPreviewModel(model, screen);

        // A preview is always close, whatever the scene's main camera would measure.
        var parts = model.Get<CharacterLOD>();
        parts.Enabled = false;
        parts.EnableHighPoly();
        return parts;
    }
}
