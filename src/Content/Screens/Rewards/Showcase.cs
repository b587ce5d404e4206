namespace Ostrevin.Content.Screens.Rewards;

/// <summary>A small stage out of everybody's sight, filmed into a texture that an interface picture can show.</summary>
public static class Showcase
{
    /// <summary>Below the ground, and beyond the far plane of every other camera.</summary>
    static readonly Vector3 OutOfSight = new(0, -5000, 0);

    /// <summary>What is put under the subject stands at the origin of <paramref name="eye"/>, and is shown and hidden with the camera.</summary>
    public static (Camera Camera, SceneObject Subject) Build(
        string name, string layer, Vector3 eye, Vector3 lookAt, int width, int height, Transform? parent = null)
    {
        var rig = new SceneObject(name, parent) { Layer = Layers.Named(layer) };
        rig.Transform.Position = OutOfSight + eye;
        rig.Transform.LookAt(OutOfSight + lookAt);
        var camera = rig.Add(new Camera
        {
            FieldOfView = 32,
            Far = 60,
            LayerMask = Layers.Mask(layer),
            Background = Color.Clear,
            Lighting = Lighting.Studio,
            TargetTexture = new RenderTexture(width, height),
        });

        var subject = rig.AddChild($"{name} subject");
        subject.Transform.SetPose(OutOfSight, Quaternion.Identity);
        return (camera, subject);
    }
}
