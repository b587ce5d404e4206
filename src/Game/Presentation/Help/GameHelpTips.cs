namespace Ostrevin.Game.Presentation.Help;

/// <summary>Shows one of its hidden tips, chosen at random.</summary>
public sealed class GameHelpTips : Component
{
    public required List<SceneObject> tips;

    protected override void OnStart()
    {
        if (tips.Count > 0)
        {
            tips[ShowRng.Range(0, tips.Count)].SetActive(true);
        }
    }
}
