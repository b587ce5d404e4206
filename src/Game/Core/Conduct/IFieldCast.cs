namespace Ostrevin.Game.Core.Conduct;

/// <summary>
/// The people on the field, as the field reset puts them before every ball, in a match or in the nets. The striker and the
/// bowler change with every reset, so ask for them when they are needed rather than keeping them.
/// </summary>
public interface IFieldCast
{
    /// <summary>Raised at the end of every reset, on which each per-ball component forgets the last ball.</summary>
    event Action? onResetScene;

    SceneObject striker { get; }

    SceneObject nonStriker { get; }

    SceneObject bowler { get; }

    SceneObject ball { get; }

    SceneObject CreateShadowController(SceneObject shadowSubject);

    void ClearAllShadowControllers();
}
