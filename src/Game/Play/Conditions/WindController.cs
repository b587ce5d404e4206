namespace Ostrevin.Game.Play.Conditions;

/// <summary>Decides each ball's wind, which is always still air.</summary>
public sealed class WindController : SceneSingleton<WindController>
{
    public Vector3 windDirection;
    public event Action<Vector3>? onWindDirectionChange;

    public void DecideWindCondition()
    {
        windDirection = Vector3.Zero;
        BallTrajectoryController.instance.windSpeed = windDirection;
        onWindDirectionChange?.Invoke(windDirection);
    }
}
