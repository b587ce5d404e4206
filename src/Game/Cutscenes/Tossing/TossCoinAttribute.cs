namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>The coin: it flies to a mark in a set time, spinning until it lands.</summary>
public sealed class TossCoinAttribute : Component
{
    const float Gravity = -9.81f;

    /// <summary>Degrees a second.</summary>
    const float rotationSpeed = 500;

    float timeLeft;

    public void Flip(Vector3 start, Vector3 landing, float hangTime)
    {
        SceneObject.SetActive(true);
        Transform.Position = start;
        var rise = (-Gravity * hangTime * hangTime / 2 - start.Y) / hangTime;
        SceneObject.Get<RigidBody>().Velocity = ((landing - start) / hangTime) with { Y = rise };
        timeLeft = hangTime;
    }

    protected override void OnFrame()
    {
        if (timeLeft <= 0)
        {
            return;
        }

        timeLeft -= Time.Delta;
        Transform.Rotate(Vectors.Forward, -Time.Delta * rotationSpeed);
    }
}
