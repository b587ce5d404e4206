namespace Ostrevin.Game.DevTools.Crowd;

/// <summary>A grid of crowd figures centred on a point, each playing one of the crowd's states in one of its shirts.</summary>
public sealed class CrowdSpawner : Component
{
    public required Template template;
    public required List<Texture> crowdTextures;
    public List<SingleCrowdEntryBehavior> spawned = [];
    public int rowCount = 3, columnCount = 6;
    public float rowMargin = 2.6f, columnMargin = 1.6f;
    public Vector3 startingPosition;
    public List<string> animations = ["Sitting_Idle", "Standing_Cheer", "Sitting_Idle_Inv", "Standing_Cheer_Inv"];
    public int seed = 1;

    /// <summary>For the states and the times the image generator picks.</summary>
    public RandomStream Random { get; private set; } = new(1);

    protected override void OnStart()
    {
        Random = new RandomStream(seed);
        for (var r = 0; r < rowCount; r++)
        {
            for (var c = 0; c < columnCount; c++)
            {
                var figure = template.Spawn(At(r, c), Transform.Rotation);
                var entry = figure.Get<SingleCrowdEntryBehavior>();
                entry.animationName = Random.Pick(animations);
                entry.skinnedMeshRenderer.OwnMaterial.MainTexture = Random.Pick(crowdTextures);
                figure.Get<Animator>().Play(entry.animationName);
                spawned.Add(entry);
            }
        }
    }

    /// <summary>Columns run towards −x and rows downwards from the top left of a grid centred on the starting point.</summary>
    public Vector3 At(int row, int column) => new(
        startingPosition.X + columnMargin * (columnCount - 1) / 2 - columnMargin * column,
        startingPosition.Y + rowMargin * (rowCount - 1) / 2 - rowMargin * row,
        startingPosition.Z);
}
