using System.Globalization;

namespace Ostrevin.Game.DevTools.Crowd;

/// <summary>A row of seated spectators, each a copy of a template chosen at random, and a square picture of them.</summary>
public sealed class CrowdGenerator : Component
{
    public int rowSize = 40;
    public required List<Template> crowdTemplates;
    public required Camera mainCamera;

    /// <summary>The layer of the crowd, which its cameras film by.</summary>
    public required int layer;

    /// <summary>Of the row's own random source, so that a row can be made again.</summary>
    public int seed = 1;

    /// <summary>The figures of the row, left to right.</summary>
    public List<SceneObject> Row { get; } = [];

    /// <summary>Which template each figure of the row was copied from.</summary>
    public List<int> Chosen { get; } = [];

    protected override void OnStart()
    {
        var random = new RandomStream(seed);
        for (var i = 0; i < rowSize; i++)
        {
            // Among all the templates, the last one too.
            var chosen = random.Range(0, crowdTemplates.Count);
            var figure = crowdTemplates[chosen].Spawn(Transform.Position + new Vector3(0.5f * i, 0, 0), Transform.Rotation);
            figure.SetLayerWithChildren(layer);
            Row.Add(figure);
            Chosen.Add(chosen);
        }
    }

    public static string ScreenShotName(int width, int height) =>
        string.Create(CultureInfo.InvariantCulture, $"screenshots/screen_{width}x{height}_{DateTime.Now:yyyy-MM-dd_HH-mm-ss_fff}.png");

    public void TakePicture()
    {
        var name = ScreenShotName(1024, 1024);
        if (CrowdPicture.Take(mainCamera, 1024, 1024, name))
        {
            Log.Info($"The row's picture went to {name}");
        }
    }
}
