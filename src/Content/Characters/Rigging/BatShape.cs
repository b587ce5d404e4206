namespace Ostrevin.Content.Characters.Rigging;

/// <summary>The bat's measurements. Its origin is the top of the handle, the blade hangs down -y and the face looks along +z.</summary>
public static class BatShape
{
    public const float Length = 1.9f;
    public const float HandleLength = 0.64f;
    public const float HandleRadius = 0.042f;
    public const float Width = 0.25f;

    public static readonly Vector3 TopHand = new(0, -0.15f, 0);
    public static readonly Vector3 BottomHand = new(0, -0.43f, 0);
    public static readonly Vector3 SweetSpot = new(0, -1.5f, 0.04f);
}
