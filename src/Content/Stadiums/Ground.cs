/*
 * Sets up the pitch, towers, boundary markers and boards once, and hands them to a spawner that
 * offers one stadium per plan. Each stadium is built only when its delegate is called. When one
 * has spawned, the handler restyles the shared pitch and towers to suit it.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>What every match is played on, and the choice of stadiums to stand round it.</summary>
public static class Ground
{
    public static StadiumSpawner Build()
    {
        var (pitch, towers, markers) = (new Pitch(), new LightTowers(), Perimeter.Markers());
        var centre = new SceneObject("Ground centre") { Transform = { Position = World.GroundCentre } };
        var spawner = centre.Add(new StadiumSpawner
        {
            stadiumDetails = [.. StadiumPlan.All.Select(plan => new StadiumDetail(plan.Id, () => StadiumModel.Build(plan)))],
            scalableObjects = Perimeter.Boards(BigScreen.Teams(1024, 128)),
            boundry = Perimeter.Rope(),
            ground = pitch.Outfield.Transform,
            lights = towers.Root,
            groundCenter = centre.Transform,
        });
        spawner.onStadiumSpawned += id =>
        {
            // First throws if no plan has this id, so ids must come from the same list as the
            // details above.
            var plan = StadiumPlan.All.First(plan => plan.Id == id);
            pitch.Mow(plan.Grass, plan.Mowing);
            towers.Dress(plan);
            markers.drawBoundryPending = true;
        };
        return spawner;
    }
}
