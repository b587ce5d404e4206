using Silk.NET.OpenGL;
using Shader = Ostrevin.Engine.Rendering.Shader;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// The sun's shadows of people and props: their own triangles, flattened onto the ground. The stencil lets each pixel be darkened once.
/// Only what is large on the screen is worth drawing twice, so shadows fade in as their owners come closer.
/// </summary>
sealed class GroundShadows(GL gl)
{
    const float Lift = 0.01f, Highest = 8, Smallest = 0.6f;

    /// <summary>Shadows fade in between these sizes of a world unit, as shares of the view's height.</summary>
    const float FadeFrom = 0.012f, FadeTo = 0.022f;

    static readonly Color Shade = Color.Hex(0x04101C);

    readonly Material material = new(new Shader(
        "Shadow",
        "void main() { gl_Position = project(worldPosition()); }",
        "void main() { pixel = vec4(_Color.rgb * _Color.a, _Color.a); }"))
    { Blending = Blending.Alpha, IsDecal = true, TwoSided = true };

    readonly List<(Renderer Renderer, float Strength)> casters = [];
    Matrix4x4 flatten;
    float strength, magnification;
    Vector3 eye;

    public void Begin(Camera camera, Lighting light)
    {
        var slant = light.ToSun / light.ToSun.Y;
        flatten = Matrix4x4.Identity with { M21 = -slant.X, M22 = 0, M23 = -slant.Z, M42 = Lift };
        (strength, magnification, eye) = (light.ShadowStrength, camera.Projection.M22 / 2, camera.Transform.Position);
    }

    /// <summary>Takes the renderer on if it casts a shadow that the camera can see.</summary>
    public void Offer(Renderer renderer, Bounds box, in Frustum view)
    {
        if (strength > 0 && renderer.Material is { Shader.CastsShadow: true, Blending: Blending.Opaque }
            && box.Center.Y is > 0 and < Highest && box.Size.Length() > Smallest
            && Maths.InverseLerp(FadeFrom, FadeTo, magnification / Vector3.Distance(eye, box.Center)) is > 0 and var nearness
            && view.Sees(box.Transformed(flatten)))
        {
            casters.Add((renderer, strength * nearness));
        }
    }

    /// <summary>Call it once the ground is drawn. Returns the number of triangles.</summary>
    public int Draw(Camera camera, MeshPainter painter, in Matrix4x4 toClip)
    {
        var triangles = 0;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach ((var renderer, var alpha) in casters)
        {
            var placed = renderer.MeshFor(camera);
            material.Color = Shade.WithAlpha(alpha);
            painter.Draw(
                placed with { ToWorld = placed.ToWorld * flatten }, (0, placed.Mesh.IndexCount), material, material.Shader, toClip);
            triangles += placed.Mesh.TriangleCount;
        }

        painter.RestoreStencil();
        casters.Clear();
        return triangles;
    }
}
