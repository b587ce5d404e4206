namespace Ostrevin.Engine.Scenes;

/// <summary>
/// A component whose links to the rest of the scene are checked once the build that made it has ended, before anything in it is
/// created. A fault throws out of the build, so that a scene with it does not load.
/// </summary>
public interface ICheckedWhenBuilt
{
    void CheckBuilt();
}
