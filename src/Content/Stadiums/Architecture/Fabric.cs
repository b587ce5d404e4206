namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>
/// The meshes that a stadium's buildings are added to: one for each finish, so that a whole ground is a handful of draws.
/// </summary>
public sealed class Fabric
{
    /// <summary>A bowl of sunlit concrete throws light back on itself.</summary>
    static readonly Color Bounce = new(1.14f, 1.11f, 1.08f);

    public MeshBuilder Plain { get; } = new();

    public MeshBuilder Ribbed { get; } = new();

    public MeshBuilder Arcade { get; } = new();

    public MeshBuilder Glass { get; } = new();

    public MeshBuilder Adverts { get; } = new();

    /// <summary>Things that give their own light.</summary>
    public MeshBuilder Lamps { get; } = new();

    public void MoveTo(Bay bay)
    {
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[Plain, Ribbed, Arcade, Glass, Adverts, Lamps])
        {
            mesh.At(Vector3.Zero, bay.Turn).Tint(Color.White);
        }
    }

    /// <summary>White palings across the bay.</summary>
    public void AddFence(Vector2 foot) => Ribbed.Tint(Color.White * 1.15f).Band(foot, foot with { Y = 2.4f }, new Vector2(44, 0.9f));

    public void AddTo(SceneObject stadium, Weather weather)
    {
        Show("Advertising", Adverts, Material.Unlit(Color.White * 0.94f, Sponsors.Sheet));
        Show("Concrete", Plain, Material.Matte(Bounce));
        Show("Cladding", Ribbed, Material.Matte(Bounce, Finishes.Ribs));
        Show("Arcades", Arcade, Material.Matte(Bounce, Finishes.Arches));
        Show("Glazing", Glass, Material.Unlit(texture: weather.IsFloodlit ? Finishes.LitGlass : Finishes.Glass));
        Show("Lamps", Lamps, Material.Unlit());

        void Show(string name, MeshBuilder mesh, Material material)
        {
            material.Queue = 2;
            stadium.AddChild(name).Show(mesh.Build(name), material);
        }
    }
}
