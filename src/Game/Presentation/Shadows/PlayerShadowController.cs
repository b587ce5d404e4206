namespace Ostrevin.Game.Presentation.Shadows;

/// <summary>Keeps a shadow on the ground under a player.</summary>
public sealed class PlayerShadowController : Component
{
    public Transform? player { get; private set; }

    /// <summary>After a replay has posed the player.</summary>
    public override int Order => 800;

    public void Follow(Transform subject)
    {
        player = subject;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (player.Exists())
        {
            Transform.Position = player.Position with { Y = Transform.Position.Y };
        }
    }
}
