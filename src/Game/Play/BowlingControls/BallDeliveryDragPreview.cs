namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>Shows where the user is aiming, on a plan of the pitch and with a pin in the picture: from his end the marker is only a sliver.</summary>
public sealed class BallDeliveryDragPreview : Widget
{
    /// <summary>The part of the pitch that the plan shows, in world (x, z).</summary>
    public static readonly Rect Shown = Rect.Between(new(-World.PitchWidth / 2f, -22f), new(World.PitchWidth / 2f, 2.5f));

    public required Box ballDeliveryPreview, batsman, pin;

    /// <summary>After the camera has moved.</summary>
    public override int Order => 1000;

    public static Vector2 OnPlan(Vector3 place) => (new Vector2(place.X, place.Z) - Shown.Min) / (Shown.Max - Shown.Min);

    /// <summary>Pins a box of the plan to a place on the pitch.</summary>
    public static void Place(Box mark, Vector3 place) => mark.AnchorMin = mark.AnchorMax = OnPlan(place);

    protected override void OnLateFrame()
    {
        var target = BowlerBehavior.instance.ballDeliveryTarget.Position;
        Place(ballDeliveryPreview, target);
        Place(batsman, BatsmenSpawner.instance.strikerBatsmen.Transform.Position);
        var onScreen = SceneService<IMatchCamera>.instance.selfCamera.WorldToViewport(target);
        pin.AnchorMin = pin.AnchorMax = new Vector2(onScreen.X, onScreen.Y);
    }
}
