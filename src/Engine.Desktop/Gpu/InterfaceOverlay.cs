using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// The interface as a texture of one size, of which only the changed parts are uploaded and only the tiles that something is painted
/// on are drawn: blended where the interface lets the picture show through, and plainly copied over tiles that it covers whole,
/// which software drawing does faster than blending. Tiles left wholly clear, such as the corners of a round dial, are not drawn.
/// Without multisampling the tiles it covers whole can be laid before the cameras draw, and nothing is shaded under them.
/// </summary>
sealed class InterfaceOverlay : IDisposable
{
    /// <summary>In pixels.</summary>
    const int Tile = 32;

    static readonly Material Over = new(Shaders.Copy) { Blending = Blending.Alpha };
    static readonly Material Opaque = new(Shaders.Copy);

    readonly GL gl;
    readonly InterfacePainter painter = new();
    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;
    readonly GpuTexture texture;

    // Whether each tile of the surface is opaque throughout, and whether it is clear throughout, kept up to date with what is
    // painted; which tiles something is painted on, in this frame and as last laid.
    readonly bool[] solid, clear, covered, laidFor;
    readonly int columns, rows;

    // The covered tiles by their kind, in runs along each row.
    readonly Mesh copied = new([], []), blended = new([], []);

    // The runs being gathered; kept, as a banner moving over the match changes its tiles every frame.
    readonly List<SKRectI> toCopy = [], toBlend = [];
    bool tilesChanged = true;

    public InterfaceOverlay(GL gl, int width, int height)
    {
        this.gl = gl;
        bitmap = new SKBitmap(Texture.Layout(width, height));
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        texture = new GpuTexture(gl, MemoryUse.Interface);
        texture.Allocate(width, height, bitmap.GetPixels());
        texture.Filter(GLEnum.Nearest);
        (columns, rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        (solid, covered, laidFor) = (new bool[columns * rows], new bool[columns * rows], new bool[columns * rows]);
        clear = [.. Enumerable.Repeat(true, columns * rows)];
    }

    public SKRectI Area => new(0, 0, bitmap.Width, bitmap.Height);

    /// <summary>Call it before binding the destination: painting may read a camera's picture.</summary>
    public void Repaint()
    {
        foreach (var patch in painter.Repaint(canvas))
        {
            if (patch.IntersectsWith(Area))
            {
                var inside = SKRectI.Intersect(patch, Area);
                texture.Patch(bitmap, inside);
                See(inside);
            }
        }

        Arrange();
    }

    /// <summary>Looks again at whether the tiles under a changed part are opaque throughout, or clear.</summary>
    void See(SKRectI patch)
    {
        for (var row = patch.Top / Tile; row * Tile < patch.Bottom; row++)
        {
            for (var column = patch.Left / Tile; column * Tile < patch.Right; column++)
            {
                var (isSolid, isClear) = Coverage(bitmap, Cell(column, row));
                var at = (row * columns) + column;
                tilesChanged |= solid[at] != isSolid || clear[at] != isClear;
                (solid[at], clear[at]) = (isSolid, isClear);
            }
        }
    }

    /// <summary>Whether a part of a premultiplied picture is opaque throughout, and whether it is clear throughout.</summary>
    internal static (bool IsSolid, bool IsClear) Coverage(SKBitmap picture, SKRectI area)
    {
        var pixels = picture.GetPixelSpan();
        (var isSolid, var isClear) = (true, true);
        for (var y = area.Top; y < area.Bottom && (isSolid || isClear); y++)
        {
            var line = pixels.Slice(((y * picture.Width) + area.Left) * 4, area.Width * 4);

            // Premultiplied, a clear pixel is zero throughout.
            isClear = isClear && !line.ContainsAnyExcept((byte)0);
            for (var alpha = 3; alpha < line.Length && isSolid; alpha += 4)
            {
                isSolid = line[alpha] == 255;
            }
        }

        return (isSolid, isClear);
    }

    SKRectI Cell(int column, int row) =>
        new(column * Tile, row * Tile, Math.Min((column + 1) * Tile, bitmap.Width), Math.Min((row + 1) * Tile, bitmap.Height));

    /// <summary>
    /// Copies the tiles that the interface covers whole over the part of what is bound that a camera is about to draw, as the nearest
    /// thing in it, so that what the camera draws is hidden there before it is shaded. Call it after the camera's clear, with
    /// <paramref name="area"/> the camera's part of the window, which has its row 0 at the bottom.
    /// </summary>
    public void LayFirst(MeshPainter meshes, SKRectI area)
    {
        if (copied.IndexCount == 0)
        {
            return;
        }

        gl.Viewport(0, 0, (uint)bitmap.Width, (uint)bitmap.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        meshes.Cover(texture, Opaque, copied, flipped: true, asNearest: true);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Lays the interface over what is bound: only the tiles it lets the picture show through if it was laid first.</summary>
    public void Draw(MeshPainter meshes, bool flipped, bool wasLaidFirst = false)
    {
        if (copied.IndexCount > 0 && !wasLaidFirst)
        {
            meshes.Cover(texture, Opaque, copied, flipped: flipped);
        }

        if (blended.IndexCount > 0)
        {
            meshes.Cover(texture, Over, blended, flipped: flipped);
        }
    }

    /// <summary>Finds the tiles that something was painted on in this frame, and sorts them by kind if they changed.</summary>
    void Arrange()
    {
        Array.Clear(covered);
        for (var i = 0; i < painter.Covered.Count; i++)
        {
            var patch = painter.Covered[i];
            var inside = SKRectI.Intersect(patch, Area);
            for (var row = inside.Top / Tile; row * Tile < inside.Bottom; row++)
            {
                for (var column = inside.Left / Tile; column * Tile < inside.Right; column++)
                {
                    covered[(row * columns) + column] = true;
                }
            }
        }

        if (tilesChanged || !covered.AsSpan().SequenceEqual(laidFor))
        {
            Split();
        }
    }

    /// <summary>Gathers the covered tiles into runs along each row, those to copy and those to blend.</summary>
    void Split()
    {
        tilesChanged = false;
        covered.CopyTo(laidFor, 0);
        toCopy.Clear();
        toBlend.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = (row * columns) + column;
                if (!covered[at] || clear[at])
                {
                    continue;
                }

                var start = column;
                while (column + 1 < columns && covered[at + 1] && !clear[at + 1] && solid[at + 1] == solid[at])
                {
                    (column, at) = (column + 1, at + 1);
                }

                var run = SKRectI.Union(Cell(start, row), Cell(column, row));
                (solid[at] ? toCopy : toBlend).Add(run);
            }
        }

        Quads(copied, toCopy);
        Quads(blended, toBlend);
    }

    void Quads(Mesh mesh, List<SKRectI> parts)
    {
        (var width, var height) = ((float)bitmap.Width, (float)bitmap.Height);
        // The arrays are the mesh's own and only grow, with room to spare, for the runs change with what is painted.
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        if (vertices.Length < parts.Count * 4 || indices.Length < parts.Count * 6)
        {
            var room = Math.Max(parts.Count, vertices.Length / 2);
            (vertices, indices) = (new Vertex[room * 4], new int[room * 6]);
        }

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < parts.Count; i++)
        {
            var (left, top, right, bottom) = (parts[i].Left / width, parts[i].Top / height, parts[i].Right / width, parts[i].Bottom / height);
            (vertices[4 * i], vertices[(4 * i) + 1]) = (MeshPainter.Corner(left, top), MeshPainter.Corner(right, top));
            (vertices[(4 * i) + 2], vertices[(4 * i) + 3]) = (MeshPainter.Corner(right, bottom), MeshPainter.Corner(left, bottom));
            for (var corner = 0; corner < 6; corner++)
            {
                indices[(6 * i) + corner] = (4 * i) + corners[corner];
            }
        }

        mesh.Replace(vertices, parts.Count * 4, indices, parts.Count * 6);
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
        texture.Dispose();
    }
}
