/*
 * Holds the seven face features as plain fields and lets them be read or written by feature type.
 * Both accessors go through one switch that hands back a reference to the field.
 */
namespace Ostrevin.Game.Core.Players;

public enum PlayerCustomizationType { Chin, Lips, Cheek, Jaw, NoseWidth, NoseHeight, EarSize }

/// <summary>The shape of a face: each feature runs from 0 to 100, and 50 is neutral.</summary>
public sealed class PlayerFaceAppearance
{
    public int chin;
    public int cheeks;
    public int jaw;
    public int lips;
    public int noseHeight;
    public int noseWidth;
    public int earSize;

    public int GetFeatureValue(PlayerCustomizationType type) => Feature(type);

    public void SetFeatureValue(PlayerCustomizationType type, int value) => Feature(type) = value;

    /// <summary>
    /// Returning a reference is what lets SetFeatureValue assign through the call. A new enum
    /// member needs a case here, or both accessors throw for it. Values are stored as given, so the
    /// range is the caller's to keep.
    /// </summary>
    ref int Feature(PlayerCustomizationType type)
    {
        switch (type)
        {
            case PlayerCustomizationType.Chin: return ref chin;
            case PlayerCustomizationType.Lips: return ref lips;
            case PlayerCustomizationType.Cheek: return ref cheeks;
            case PlayerCustomizationType.Jaw: return ref jaw;
            case PlayerCustomizationType.NoseWidth: return ref noseWidth;
            case PlayerCustomizationType.NoseHeight: return ref noseHeight;
            case PlayerCustomizationType.EarSize: return ref earSize;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "No such feature");
        }
    }
}
