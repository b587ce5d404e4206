namespace Ostrevin.Game.Presentation.Appearance.Accessories;

public enum CustomizationItemTypes { Helmet, Cap, Pads, Gloves, Shoes, ElbowGuard, Glasses }

/// <summary>One accessory. Field names, here and below, are the keys of the placement file.</summary>
public sealed class CustomizationItem
{
    public string name = "";
    public int id;
    public List<CustomizationTransform> transforms = [];

    /// <summary>The file's number for the bone it hangs from; the head is 10.</summary>
    public int anchor;
    public CustomizationItemTypes itemType;

    public CustomizationTransform? GetTransform(int meshId) => transforms.FindLast(placement => placement.meshId == meshId);
}

/// <summary>An accessory's pose on one model, in its anchor bone's space.</summary>
public sealed class CustomizationTransform
{
    public int meshId;
    public CustomizationVector position = new();
    public CustomizationVector scale = new();
    public CustomizationRotation rotation = new();
}

/// <summary>A vector as the placement file holds it.</summary>
public sealed class CustomizationVector
{
    public float x, y, z;

    public Vector3 GetVector3() => new(x, y, z);
}

/// <summary>A rotation as the placement file holds it.</summary>
public sealed class CustomizationRotation
{
    public float x, y, z, w;

    public Quaternion GetQuaternion() => new(x, y, z, w);
}
