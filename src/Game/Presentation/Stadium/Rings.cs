namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Lays copies of a template on the ground in a ring about its object, each tipped back from facing it.</summary>
public sealed class StadiumController : Component
{
    public required Template boundryPrefab;
    public required int boundrySize, numberOfObjects;

    protected override void OnStart()
    {
        for (var i = 0; i < numberOfObjects; i++)
        {
            var place = Transform.Position.Flat() + MeshShapes.Around((float)i / numberOfObjects) * boundrySize;
            boundryPrefab.Spawn(place, Rotations.Look(Transform.Position - place) * Rotations.Euler(-90, 0, 0));
        }
    }
}

/// <summary>Stands copies of a crowd billboard in a ring about its object.</summary>
public sealed class BillBoardGenerator : Component
{
    public required Template billboardPrefab;
    public required int boundrySize, numberOfObjects;

    protected override void OnStart()
    {
        for (var i = 0; i < numberOfObjects; i++)
        {
            billboardPrefab.Spawn(Transform.Position + MeshShapes.Around((float)i / numberOfObjects) * boundrySize, Quaternion.Identity);
        }
    }
}

/// <summary>Repeats a stand round the world's origin.</summary>
public sealed class StandLODGenerator : Component
{
    public required Template standLodPrefab;
    public required int count;

    protected override void OnStart()
    {
        for (var copy = 1; copy <= count; copy++)
        {
            standLodPrefab.Spawn().Transform.RotateAround(Vector3.Zero, Vectors.Up, 360f * copy / count);
        }
    }
}
