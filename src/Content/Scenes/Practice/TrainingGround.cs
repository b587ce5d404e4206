/*
 * Builds the surroundings of the nets from one stadium plan. The pitch and rope are scaled to the
 * plan, a fence is run through each bay, and a pavilion goes into the bay halfway round. Fabric
 * collects the pieces at whichever bay it was last moved to, and is added to the park when they
 * are complete. Build also sets the game's shared boundary distance.
 */
namespace Ostrevin.Content.Scenes.Practice;

/// <summary>The quiet ground on which the net stands: a field in a park, with a white fence and a clubhouse.</summary>
public static class TrainingGround
{
    /// <summary>
    /// The with expression makes a copy, so the listed plan keeps its own boundary. First throws if
    /// no plan matches.
    /// </summary>
    static readonly StadiumPlan Plan = StadiumPlan.All.First(plan => plan.Bays.Contains("......")) with { Boundary = 110 };

    public static void Build()
    {
        var pitch = new Pitch();
        pitch.Mow(Plan.Grass, Plan.Mowing);
        pitch.Outfield.Transform.LocalScale = new Vector3(Plan.Front / World.ReferenceBoundary) with { Y = 1 };
        Perimeter.Rope().LocalScale = new Vector3(Plan.Boundary / World.ReferenceBoundary) with { Y = 1 };
        GameSettings.boundryDistance = Plan.Boundary;

        var fabric = new Fabric();
        for (var i = 0; i < Bay.Count; i++)
        {
            fabric.MoveTo(new Bay(Plan, i));
            fabric.AddFence(new Vector2(Plan.Front - 2, 0));
        }

        var park = new SceneObject("Training ground") { Transform = { Position = World.GroundCentre } };
        var (farEnd, mass) = (new Bay(Plan, Bay.Count / 2), new StandMass(park.Transform));
        // The loop left the fabric at the last bay, so it has to be moved before the pavilion is
        // added.
        fabric.MoveTo(farEnd);
        new Ends(farEnd, fabric, mass).Pavilion();
        mass.Seal();

        fabric.AddTo(park, Plan.Weather);
        new Skyline(Plan with { Boundary = Plan.Boundary - 12 }, mass).AddTo(park);
        Sky.AddTo(park, Plan.Weather);
        // Comes last, so that it reaches everything already placed under the park.
        park.SetLayerWithChildren(Layers.Named("Stadium"));
    }
}
