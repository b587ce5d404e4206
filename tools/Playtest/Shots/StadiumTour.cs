/*
 * Rebuilds the scene for each stadium plan and pictures it from four viewpoints, then takes one
 * crowd picture at the end. Open gives a fresh stage and camera, and Viewpoint.Take places that
 * camera and runs a moment before the shot. Open, Wide and Viewpoint are public, so other code can
 * set up the same views.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>Every stadium from the batting, bowling, broadcast and a high wide view, and its crowd through a long lens.</summary>
sealed class StadiumTour : ITour
{
    public static readonly Viewpoint Wide = new("wide", new(-100, 74, -118), new(12, 36, -8), 62);

    static readonly Viewpoint[] Views =
    [
        new("batting", CameraZoomConfig.battingOffset, CameraZoomConfig.battingTargetOffset, 50),
        new("bowling", World.FastBowlersMark + CameraZoomConfig.bowlingOffset + Vectors.Up * 2, Vectors.Up * 3, 50),
        new("broadcast", World.BroadcastCamera, new(0, 1, -14), 7),
        Wide,
    ];

    /// <summary>
    /// At the target, about 150 away, seven degrees cover only some 18 units of height, which fills
    /// the frame with the stand.
    /// </summary>
    static readonly Viewpoint Crowd = new("crowd", new(0, 6, 0), new(150, 8, 10), 7);

    public void Run(Session session, Action<string> shoot)
    {
        foreach (var plan in StadiumPlan.All)
        {
            var camera = Open(session, plan);
            foreach (var view in Views)
            {
                view.Take(camera, session);
                shoot($"stadium-{plan.Id:00}-{view.Name}");
            }
        }

        // The last stadium opened is still standing, so the crowd pictured is that one's.
        Crowd.Take(Camera.Main, session);
        shoot("stadium-crowd");
    }

    /// <summary>Starts afresh with nothing but the stadium and a camera.</summary>
    public static Camera Open(Session session, StadiumPlan plan)
    {
        session.Restart();
        Stage.Build(() =>
        {
            Ground.Build().SpawnStadium(plan.Id);
            StumpSets.Build();
        });
        return new SceneObject("Camera").Add(new Camera());
    }

    public sealed record Viewpoint(string Name, Vector3 From, Vector3 Target, float FieldOfView)
    {
        public void Take(Camera camera, Session session)
        {
            (camera.Transform.Position, camera.FieldOfView) = (From, FieldOfView);
            // Must follow the move, since the direction is worked out from the camera's current
            // position.
            camera.Transform.LookAt(Target);
            session.Run(0.05f);
        }
    }
}
