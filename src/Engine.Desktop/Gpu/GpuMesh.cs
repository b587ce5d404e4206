/*
 * Keeps one vertex array, with a vertex and an index buffer, and draws ranges of a mesh from it.
 * The constructor fixes the layout while the buffers are still empty; Draw compares version
 * numbers, refills what has changed and then draws. The bytes held are reported to DeviceMemory as
 * differences, and Dispose takes them back.
 */
using Silk.NET.OpenGL;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>A mesh's buffers, refreshed whenever the mesh has changed.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, vertices, indices;
    int version, trianglesVersion;
    long bytes;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Position, normal, texture coordinates and colour.
        ReadOnlySpan<int> sizes = [3, 3, 2, 4];
        // The byte offsets run 0, 12, 24 and 32, so the fields of Vertex must lie in this order
        // without gaps.
        for (int attribute = 0, offset = 0; attribute < sizes.Length; offset += sizes[attribute++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer(
                (uint)attribute, sizes[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Draw(Mesh mesh, int start, int count)
    {
        gl.BindVertexArray(array);
        if (version != mesh.Version)
        {
            // Version 0 means that nothing was sent yet: the first upload is hinted as static,
            // later ones as streamed.
            var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            version = mesh.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices.AsSpan(0, mesh.VertexCount), usage);
            // Reached only when Version differs too, so a change of triangles must raise both. The
            // index buffer needs no binding here, being part of the vertex array's state.
            if (trianglesVersion != mesh.TrianglesVersion)
            {
                trianglesVersion = mesh.TrianglesVersion;
                gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
            }

            var now = ((long)mesh.VertexCount * sizeof(Vertex)) + (4L * mesh.IndexCount);
            DeviceMemory.Change(MemoryUse.Meshes, now - bytes);
            bytes = now;
        }

        // The start counts indices, while OpenGL wants bytes: 6 becomes 24.
        gl.DrawElements(mesh.IsLines ? PrimitiveType.Lines : PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
        DeviceMemory.Change(MemoryUse.Meshes, -bytes);
    }
}
