namespace Ostrevin.Engine.Scenes;

/// <summary>A recipe for an object that the game makes while it runs.</summary>
public delegate SceneObject Template();

/// <summary>Makes objects from templates. Their creation callbacks run once they are whole and in place.</summary>
public static class Templates
{
    public static SceneObject Spawn(this Template template, Transform? parent = null) => Stage.Build(() =>
    {
        var made = template();
        if (parent is not null)
        {
            made.Transform.SetParent(parent, keepWorldPose: false);
        }

        return made;
    });

    public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation) => Stage.Build(() =>
    {
        var made = template();
        made.Transform.SetPose(position, rotation);
        return made;
    });
}
