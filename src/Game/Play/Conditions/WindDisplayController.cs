/*
 * Keeps the latest wind from WindController, writing its speed when it changes but turning the
 * arrow every frame, since the camera can move in between.
 */
namespace Ostrevin.Game.Play.Conditions;

/// <summary>The wind's speed, and its direction as the camera sees it.</summary>
public sealed class WindDisplayController : Component
{
    public required Box arrow;
    public required Label speed;

    Vector3 wind;

    public void UpdateDisplay(Vector3 windDirection)
    {
        wind = windDirection;
        speed.Text = $"{wind.Length():F1}";
    }

    protected override void OnCreate()
    {
        WindController.instance.onWindDirectionChange += UpdateDisplay;
        // Shows the current wind at once, without waiting for the next change.
        UpdateDisplay(WindController.instance.windDirection);
    }

    protected override void OnFrame() =>
        arrow.Rotation = wind == Vector3.Zero ? 0f : -Vectors.SignedAngle(SceneService<IMatchCamera>.instance.Transform.Forward.Flat(), wind, Vectors.Up);
}
