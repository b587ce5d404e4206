namespace Ostrevin.Game.DevTools.Crowd;

/// <summary>
/// Photographs the crowd grid on successive frames, one picture a frame, the figures set to a later moment of their states before each
/// of the pictures after the first: "screenshots/crowd-animations-0.png" and on.
/// </summary>
public sealed class CrowdImageGenerator : Component
{
    public required CrowdSpawner crowdSpawner;
    public required Camera mainCamera;

    [OneShot]
    public bool enqueImageGeneration;

    public bool imageGenerationUnderway;
    public int currentIndex;
    public int maxIndex = 3;

    public static string FileOf(int index) => $"screenshots/crowd-animations-{index}.png";

    protected override void OnLateFrame()
    {
        if (enqueImageGeneration)
        {
            enqueImageGeneration = false;
            imageGenerationUnderway = true;
        }
        else if (!imageGenerationUnderway)
        {
            return;
        }

        var size = mainCamera.PixelSize;
        CrowdPicture.Take(mainCamera, (int)size.X, (int)size.Y, FileOf(currentIndex));
        if (currentIndex < maxIndex)
        {
            var k = currentIndex++;
            SetAnimationsAt((k + 2f) / (maxIndex + 1));
        }
        else
        {
            currentIndex = 0;
            imageGenerationUnderway = false;
        }
    }

    void SetAnimationsAt(float normalizedTime)
    {
        foreach (var entry in crowdSpawner.spawned)
        {
            entry.SceneObject.Get<Animator>().Play(entry.animationName, normalizedTime + crowdSpawner.Random.Range(0f, 0.3f));
        }
    }
}
