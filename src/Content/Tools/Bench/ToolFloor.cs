namespace Ostrevin.Content.Tools.Bench;

/// <summary>A plain chequered floor, for tools that look at figures rather than at a ground.</summary>
static class ToolFloor
{
    public static readonly Color Sky = Color.Hex(0xB9D3E6);

    public static void Build(float side = 160)
    {
        var squares = Texture.Generate(64, 64, (u, v) => u < 0.5f == v < 0.5f ? new Color(0.42f, 0.62f, 0.34f, 1) : new Color(0.5f, 0.7f, 0.4f, 1));
        squares.Repeats = true;
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * side, Vectors.Up, new Vector2(x, z) * side / 4, Color.White);
        new SceneObject("Floor").Show(new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]), Material.Matte(texture: squares));
    }
}
