namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Looks along its object's forward axis and, while enabled, draws every frame into the window or its target texture. Screen points
/// are pixels from the bottom left and viewport points run 0 to 1; the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Active = [];

    // The last matrices made, which are asked for many times a frame by everything that measures itself on the screen.
    (Vector3 Position, Quaternion Rotation, Matrix4x4 Matrix) view = (new(float.NaN), default, default);
    ((bool, float, float, float, float, float) Lens, Matrix4x4 Matrix) projection = ((false, float.NaN, 0, 0, 0, 0), default);

    /// <summary>
    /// Raised just before each picture that a device takes through this camera. One listener: whatever the camera films for.
    /// </summary>
    public Action? onBeforeRender;

    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first that draws into the window.</summary>
    public static Camera? MainOrNull =>
        Active.Find(camera => camera.SceneObject.Tag == MainTag) ?? Active.Find(camera => camera.TargetTexture is null);

    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no enabled camera.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 4000;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The part of the target that is drawn into, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public int LayerMask { get; set; } = ~0;

    /// <summary>None leaves what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Cameras draw in rising order, those with a target texture first.</summary>
    public int DrawOrder { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Light for this camera alone, such as a preview's; none takes the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Draws everything with this shader instead of its own.</summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>Used instead of the standard projection while set: see <see cref="OffCentre"/>.</summary>
    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>The enabled effects of this camera's object, in the order that they run.</summary>
    public List<ImageEffect> Effects { get; } = [];

    public Vector2 PixelSize => TargetSize * new Vector2(Viewport.Width, Viewport.Height);

    public float Aspect => PixelSize.X / Math.Max(PixelSize.Y, 1);

    /// <summary>
    /// From the world to OpenGL's eye space, which looks along -z: the flip is what keeps the world left-handed on screen.
    /// </summary>
    public Matrix4x4 View
    {
        get
        {
            var (position, rotation) = (Transform.Position, Transform.Rotation);
            if (position != view.Position || rotation != view.Rotation)
            {
                view = (position, rotation, Matrix4x4.CreateTranslation(-position)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
                    * Matrix4x4.CreateScale(1, 1, -1));
            }

            return view.Matrix;
        }
    }

    public Matrix4x4 Projection => ProjectionOverride ?? StandardProjection;

    public Matrix4x4 StandardProjection
    {
        get
        {
            var lens = (IsOrthographic, OrthographicSize, FieldOfView, Aspect, Near, Far);
            if (lens != projection.Lens)
            {
                projection = (lens, MakeProjection());
            }

            return projection.Matrix;
        }
    }

    Matrix4x4 MakeProjection()
    {
        if (IsOrthographic)
        {
            return Matrix4x4.CreateScale(1 / (OrthographicSize * Aspect), 1 / OrthographicSize, -2 / (Far - Near))
                * Matrix4x4.CreateTranslation(0, 0, -(Far + Near) / (Far - Near));
        }

        var top = Near * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179)) / 2);
        return OffCentre(-top * Aspect, top * Aspect, -top, top, Near, Far);
    }

    Vector2 TargetSize => TargetTexture is { } texture ? new(texture.Width, texture.Height) : Display.Size;

    Vector2 PixelOrigin => TargetSize * new Vector2(Viewport.X, Viewport.Y);

    /// <summary>The perspective whose window on the near plane has these edges. Like every matrix here it multiplies row vectors.</summary>
    public static Matrix4x4 OffCentre(float left, float right, float bottom, float top, float near, float far) => new()
    {
        M11 = 2 * near / (right - left),
        M22 = 2 * near / (top - bottom),
        M31 = (right + left) / (right - left),
        M32 = (top + bottom) / (top - bottom),
        M33 = -(far + near) / (far - near),
        M34 = -1,
        M43 = -2 * far * near / (far - near),
    };

    public static Vector2 ClipToViewport(Vector4 clip) => clip.AsVector2() / (clip.W == 0 ? 1e-6f : 2 * clip.W) + new Vector2(0.5f);

    public Vector3 WorldToViewport(Vector3 world)
    {
        var eye = Vector3.Transform(world, View);
        return new(ClipToViewport(Vector4.Transform(eye, Projection)), -eye.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var p = Projection;
        var w = p.M44 - p.M34 * point.Z;
        var x = ((point.X * 2 - 1) * w + p.M31 * point.Z - p.M41) / p.M11;
        var y = ((point.Y * 2 - 1) * w + p.M32 * point.Z - p.M42) / p.M22;
        return Transform.Position + Vector3.Transform(new Vector3(x, y, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelOrigin + new Vector2(point.X, point.Y) * PixelSize, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((new Vector2(point.X, point.Y) - PixelOrigin) / PixelSize, point.Z);

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Draws into the target texture inside this call, enabled or not.</summary>
    public void Render() =>
        Graphics.Device?.Render(this, TargetTexture ?? throw new InvalidOperationException($"Camera {Name} has no target texture."));

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
