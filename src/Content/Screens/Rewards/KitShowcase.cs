/*
 * Shows a bat, a helmet and a ball through a camera that films a separate stage. Add only makes a
 * clear picture and gives AccessoriesShopFront two functions to call: Environment, which makes the
 * camera and its stand, and Kit, which makes the models. Neither runs inside Add.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The picture over the accessory upgrades: a bat, a helmet and a ball, turning gently.</summary>
public static class KitShowcase
{
    /// <summary>
    /// The camera's texture is made at this size too, so a picture laid out at 496 by 140 keeps the
    /// models' proportions.
    /// </summary>
    public const float Width = 496;
    public const float Height = 140;

    public static Picture Add(Widget parent)
    {
        var picture = parent.Image(null, Palette.Clear);
        picture.With(new AccessoriesShopFront { images = [picture], kitPrefab = Kit, environmentPrefab = Environment });
        return picture;
    }

    static SceneObject Environment()
    {
        var (camera, stand) = Showcase.Build("Kit showcase", "Shadow-1", new Vector3(0, 0.4f, 4), Vector3.Zero, (int)Width, (int)Height);
        // Narrower than the 32 that Showcase.Build sets, so the small items fill more of the
        // picture.
        camera.FieldOfView = 13;
        camera.SceneObject.Add(new AccessoriesEnvironmentProperties { recordingCamera = camera, stand = stand.Transform });
        return camera.SceneObject;
    }

    static SceneObject Kit()
    {
        var kit = new SceneObject("Kit");
        var bat = Place(kit, "Bat", new Vector3(-0.5f, 0.25f, 0), Rotations.Euler(0, 0, 76));
        // The kit shop picks finishes by kit level, and there 2 is the bat titled MASTER.
        bat.Show(Bats.Mesh, Bats.Finish(2));
        var helmet = Place(kit, "Helmet", new Vector3(-1.0f, -0.24f, 0.1f), Rotations.Yaw(40));
        helmet.Show(HeadGear.Helmet, Material.Lit(Palette.Royal, gloss: 0.5f));
        helmet.Add(new CoinShopItemDisplay { speed = 0.25f });
        Place(kit, "Ball", new Vector3(-0.3f, -0.24f, 0.3f), Quaternion.Identity)
            .Show(new MeshBuilder().Sphere(Vector3.Zero, 0.1f).Build(), Material.Lit(Color.Hex(0xC8202C), gloss: 0.7f));
        return kit;
    }

    static SceneObject Place(SceneObject kit, string name, Vector3 position, Quaternion rotation)
    {
        var item = kit.AddChild(name, position);
        item.Transform.LocalRotation = rotation;
        return item;
    }
}
