namespace Ostrevin.Game.DevTools.Render;

/// <summary>Many copies of one small model scattered about the origin, each its own colour, to see what a crowd of them costs.</summary>
public sealed class GPUInstancingTest : Component
{
    public required Template template;

    public int instances = 5000;

    /// <summary>Of the sphere about the world's origin within which the copies are scattered.</summary>
    public float radius = 50;

    protected override void OnStart()
    {
        for (var i = 0; i < instances; i++)
        {
            var copy = template.Spawn(InsideSphere() * radius, Quaternion.Identity);
            copy.Transform.SetParent(Transform, keepWorldPose: true);
            var colour = new Color(ShowRng.Value, ShowRng.Value, ShowRng.Value, 1);
            var renderers = copy.Find<MeshRenderer>() is { } own ? [own]
                : copy.Transform.Children.Select(child => child.SceneObject.Find<MeshRenderer>()).OfType<MeshRenderer>().ToArray();
            foreach (var renderer in renderers)
            {
                renderer.OwnMaterial.SetColor(Material.ColorName, colour);
            }
        }
    }

    static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(ShowRng.Range(-1f, 1f), ShowRng.Range(-1f, 1f), ShowRng.Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
