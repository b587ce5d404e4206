namespace Ostrevin.Playtest.Shots;

/// <summary>Empty stadiums from high up, and one of them from the middle, the rope and a long lens.</summary>
public sealed class StadiumTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var camera = Build(session, id: 1);
        Look("batting-end", new(0, 5, 12), World.BowlingStumps, fieldOfView: 50);
        Look("rope", new(105, 6, 30), new(160, 8, 60), fieldOfView: 50);
        Look("long-lens", World.BroadcastCamera, new(0, 1, -6), fieldOfView: 6);
        foreach (var plan in StadiumPlan.All)
        {
            camera = Build(session, plan.Id);
            Look($"stadium-{plan.Id}", new(-75, 42, -135), new(20, 12, 30), fieldOfView: 55);
        }

        void Look(string name, Vector3 from, Vector3 at, float fieldOfView)
        {
            camera.Transform.SetPose(from, Rotations.Look(at - from));
            camera.FieldOfView = fieldOfView;
            shoot(name);
        }
    }

    static Camera Build(Session session, int id)
    {
        session.Restart();
        Ground.Build().SpawnStadium(id);
        Stage.Build(StumpSets.Build);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        session.Step();
        return camera;
    }
}
