/*
 * Assembles a stadium under one root object at the centre of the ground. Each bay in turn adds its
 * shapes to a shared Fabric, its crowd to a shared Seating and, for stands, its outline to a
 * shared StandMass, with the plan's letter for the bay choosing what is built. Only after the last
 * bay are these gathered up into the scene, so the order of steps in Build matters.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>Builds a stadium from its plan, with its sky and all that can be seen from it.</summary>
public static class StadiumModel
{
    public static SceneObject Build(StadiumPlan plan)
    {
        var stadium = new SceneObject($"Stadium {plan.Id}") { Transform = { Position = World.GroundCentre } };
        stadium.Add(AttributesOf(plan));
        var (fabric, seating, mass) = (new Fabric(), new Seating(stadium, plan), new StandMass(stadium.Transform));
        for (var i = 0; i < Bay.Count; i++)
        {
            BuildBay(stadium, new Bay(plan, i), fabric, seating, mass);
        }

        // Comes after the last outline is added and before the skyline is given the mass.
        mass.Seal();

        // Seating adds a StandLOD to each tier, so this finds them only once the bays are built.
        // Grass banks have none and are left out.
        List<SceneObject> stands = [.. stadium.AllInChildren<StandLOD>().Select(stand => stand.SceneObject)];
        stadium.Add(new StandSpawner { standCount = Bay.Count, originalStandTransform = stadium.Transform, stands = stands });
        fabric.AddTo(stadium, plan.Weather);
        new Skyline(plan, mass).AddTo(stadium);
        Sky.AddTo(stadium, plan.Weather);
        // Last, so that it reaches everything added above.
        stadium.SetLayerWithChildren(Layers.Named("Stadium"));
        return stadium;
    }

    static StadiumAttributes AttributesOf(StadiumPlan plan)
    {
        // Scales are shares of the reference boundary, the reach of the unscaled outfield. The
        // grass ends 2 beyond the front, under the paved walk, which hides its edge.
        var (grass, rope) = ((plan.Front + 2) / World.ReferenceBoundary, plan.Boundary / World.ReferenceBoundary);
        // The group's scale also stretches each tower in it, so a single tower's scale is divided
        // by it again. With two tiers a tower comes out 54 + 40 = 94 high, however wide the ring.
        var ring = (plan.Back + 2) / LightTowers.Radius;
        return new StadiumAttributes
        {
            boundaryDistance = plan.Boundary,
            groundScale = new Vector3(grass, 1, grass),
            boundryScale = new Vector3(rope, 1, rope),
            lightGroupScale = new Vector3(ring),
            lightSingleScale = new Vector3((54 + 20 * plan.Tiers) / LightTowers.Height / ring),
        };
    }

    static void BuildBay(SceneObject stadium, Bay bay, Fabric fabric, Seating seating, StandMass mass)
    {
        // Must come before anything is added to the fabric for this bay.
        fabric.MoveTo(bay);
        var (plan, stand) = (bay.Plan, new Grandstand(bay, fabric, seating));

        // A paved walk in front of whatever stands here, and a concourse behind it.
        fabric.Plain.Tint(Color.Hex(0x7D8079)).Band(new(plan.Front - 3.5f, 0.05f), new(plan.Front + 6, 0.05f));
        if (bay.Letter != '.')
        {
            fabric.Ribbed.Tint(Color.Hex(0xA9A59B) * plan.Weather.Outside)
                .Band(new(plan.Front + 6, 0.05f), new(plan.Back + 14, 0.05f), new Vector2(4, 6));
        }

        switch (bay.Letter)
        {
            case 'P':
                new Ends(bay, fabric, mass).Pavilion();
                break;
            case 'M':
                new Ends(bay, fabric, mass).MediaCentre();
                break;
            case '.':
                AddBank(bay, fabric, seating);
                break;
            case 'S':
                // The stand's outline is read only after Build has run, here and in the default
                // case.
                BigScreen.AddTo(stadium, bay, stand.Build(tiers: 1, isRoofed: false));
                mass.AddOutline(bay.Index, stand.Outline);
                break;
            // A digit gives a roofed stand, any other letter an open one.
            default:
                stand.Build(Bay.TiersOf(bay.Letter), isRoofed: char.IsDigit(bay.Letter));
                mass.AddOutline(bay.Index, stand.Outline);
                break;
        }
    }

    /// <summary>A slope of grass behind a white fence, with people sitting about on it.</summary>
    static void AddBank(Bay bay, Fabric fabric, Seating seating)
    {
        var foot = new Vector2(bay.Plan.Front, 0);
        var crest = foot + new Vector2(24, 7.5f);
        fabric.AddFence(foot);
        // The back of the bank falls to half a unit below the ground, so no gap shows under its
        // far edge.
        fabric.Plain.Tint(bay.Plan.Grass * 0.88f).Band(foot + Vector2.UnitX, crest).Band(crest, foot + new Vector2(44, -0.5f));
        // The same line as the grass slope, so the people sit on its surface.
        seating.AddPicnickers(bay, foot + Vector2.UnitX, crest);
    }
}
