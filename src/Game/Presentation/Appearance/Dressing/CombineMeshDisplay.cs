namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>Merges the meshes on its object and under it into one, which its own renderer then draws.</summary>
public sealed class CombineMeshDisplay : Component
{
    public void CombineMeshes()
    {
        var combined = new MeshBuilder();
        foreach (var part in SceneObject.AllInChildren<MeshRenderer>().ToList())
        {
            combined.Placement = part.Transform.LocalToWorld * Transform.WorldToLocal;
            combined.Append(part.Mesh);
            part.SceneObject.SetActive(false);
        }

        SceneObject.Get<MeshRenderer>().Mesh = combined.Build();
        SceneObject.SetActive(true);
    }
}
