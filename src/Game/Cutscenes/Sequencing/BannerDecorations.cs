namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Turns a layer of a banner's artwork.</summary>
public sealed class CutsceneHUDLayerAttributes : Widget
{
    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;

    public bool rotateAntiClockWise;

    protected override void OnFrame() => Box.Rotation += (rotateAntiClockWise ? 1 : -1) * rotationSpeed * Time.Delta;
}

/// <summary>Whirls the sparks around a banner.</summary>
public sealed class CutsceneHUDParticleEmitter : Widget
{
    /// <summary>Degrees a second.</summary>
    public required float speed;

    protected override void OnFrame() => Box.Rotation += speed * Time.Delta;
}

/// <summary>Scales a banner's text in whenever it is shown.</summary>
public sealed class CutsceneHUDTextAtrributes : Widget
{
    public required float scaleAnimationDuration;
    public Vector2 startScale = Vector2.Zero;
    public Vector2 endScale = Vector2.One;

    float currentAnimationDuration;

    public void StartAnimation()
    {
        currentAnimationDuration = 0;
        Box.Scale = startScale;
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnFrame()
    {
        currentAnimationDuration += Time.Delta;
        Box.Scale = Vectors.Lerp(startScale, endScale, currentAnimationDuration / scaleAnimationDuration);
    }
}
