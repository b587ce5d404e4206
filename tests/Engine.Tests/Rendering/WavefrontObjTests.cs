/*
 * Checks the mesh text format in both directions: a built mesh is written and read back, then
 * hand-written text is read for its face forms and for a face that points to no position.
 */
namespace Ostrevin.Engine.Tests.Rendering;

public sealed class WavefrontObjTests
{
    [Fact]
    public void AMeshReadsBackWithItsPositionsAndTriangles()
    {
        var mesh = new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX * 0.1f, new Vector3(0.1f, 1e-7f, -3), new Vector3(0, -2.5f, -3)).Build("Tile");
        var text = WavefrontObj.Write(mesh);
        var (positions, faces) = WavefrontObj.Read(text);
        Assert.Equal(mesh.Vertices.Select(vertex => vertex.Position), positions);
        Assert.Equal(mesh.Indices, faces.SelectMany(face => face));
        Assert.Contains("o Tile\n", text);
        Assert.Equal(mesh.VertexCount, text.Split('\n').Count(line => line.StartsWith("vt ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Face numbers count from one, and a negative one counts back from the last position read, so
    /// -3 of three is index 0. The face 1 2 4 3 fans out from its first corner into 0 1 3 and 0 3
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("v 0 0 0\nv 1 0 0\nv 0 0 1\nv 1 0 1\nf 1 2 4 3\n", new[] { 0, 1, 3, 0, 3, 2 })]
    [InlineData("v 0 0 0\nv 1 0 0\nv 0 0 1\nf -3/1 -2/2 -1/3\n", new[] { 0, 1, 2 })]
    public void OtherProgramsFacesAreReadAsFans(string text, int[] triangles) =>
        Assert.Equal(triangles, WavefrontObj.Read(text).Faces.SelectMany(face => face));

    [Fact]
    public void AFaceNamingNoPositionIsRefused() =>
        Assert.Throws<FormatException>(() => WavefrontObj.Read("v 0 0 0\nf 1 2 3\n"));
}
