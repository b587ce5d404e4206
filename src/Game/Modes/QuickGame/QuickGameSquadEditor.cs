namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>The squad editor as the last step of setting up a quick game. It shares the editor's object.</summary>
public sealed class QuickGameSquadEditor : Component
{
    /// <summary>Set each time the quick game's screen is shown.</summary>
    public Action? onSquadEditingComplete;

    public UISquadController Squad => SceneObject.Get<UISquadController>();

    public void CompleteStep() => onSquadEditingComplete?.Invoke();
}
