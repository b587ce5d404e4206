namespace Ostrevin.Game.DevTools.Render;

/// <summary>A camera zoomed and turned by two sliders, as the menu's camera might be.</summary>
public sealed class MenuDemo : Component
{
    public required Camera camera;

    /// <param name="level">0 is the widest view, 1 the narrowest.</param>
    public void OnZoom(float level) => camera.FieldOfView = 56 - 50 * level;

    /// <param name="level">A whole turn from 0 to 1; each call goes the frame's time of the way there.</param>
    public void OnRotate(float level)
    {
        var angles = Transform.Rotation.ToEuler();
        var turn = Maths.DeltaAngle(angles.Y, level * 360);
        Transform.Rotation = Rotations.Euler(angles.X, angles.Y + turn * Time.Delta, angles.Z);
    }
}
