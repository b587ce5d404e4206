namespace Ostrevin.Game.Play.Batting;

/// <summary>A batsman's two bats, one in each fist, of which he shows the one that suits his hand.</summary>
public sealed class BatsmanCharacterDetails : Component
{
    public required Renderer leftHandBat, rightHandBat;

    public Transform ShowBat(PlayerHandType battingHand, Material? kitMaterial)
    {
        var (shown, hidden) = battingHand == PlayerHandType.Right ? (rightHandBat, leftHandBat) : (leftHandBat, rightHandBat);
        hidden.SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
        shown.Material = kitMaterial ?? shown.Material;
        return shown.Transform;
    }
}

/// <summary>Marks the striker, so that the ball knows a pad when it meets one.</summary>
public sealed class BatsmenBehavior : Component;
