namespace Ostrevin.Playtest.Tools;

/// <summary>
/// Fills the line view to its most with lines like those the tools draw: balls' paths in steps of the physics, as the ball lab and
/// the intercepts tool trace them, and the small crosses that the pitch map lays on each sampled landing point.
/// </summary>
static class FullLineView
{
    /// <summary>A tenth of the lines are crosses, two lines each; the rest are paths.</summary>
    const int CrossLines = DebugLineView.MostLines / 10;

    /// <summary>In world units, as the pitch map draws them.</summary>
    const float CrossSize = 0.08f;

    const float Step = 0.02f, Seconds = 600;

    public static void Fill(int seed)
    {
        var random = new Random(seed);
        var drawn = 0;
        while (drawn < DebugLineView.MostLines - CrossLines)
        {
            drawn += Hit(random, DebugLineView.MostLines - CrossLines - drawn);
        }

        for (var i = 0; i < CrossLines / 2; i++)
        {
            var point = new Vector3(Between(random, -1.5f, 1.5f), 0.03f, Between(random, -30, -2));
            DebugLines.Draw(point - Vectors.Right * CrossSize, point + Vectors.Right * CrossSize, Color.Yellow, Seconds);
            DebugLines.Draw(point - Vectors.Forward * CrossSize, point + Vectors.Forward * CrossSize, Color.Yellow, Seconds);
        }
    }

    /// <summary>One ball struck from the crease, bouncing until it rests or leaves the ground; the number of lines drawn.</summary>
    static int Hit(Random random, int most)
    {
        var angle = Between(random, 0, MathF.Tau);
        var lift = Between(random, 0.1f, 0.8f);
        var speed = Between(random, 15, 45);
        var velocity = new Vector3(MathF.Cos(angle) * MathF.Cos(lift), MathF.Sin(lift), MathF.Sin(angle) * MathF.Cos(lift)) * speed;
        var at = new Vector3(0, 1, -2);
        var drawn = 0;
        while (drawn < most && velocity.Length() > 2 && Vector3.Distance(at, World.GroundCentre) < 150)
        {
            var next = at + velocity * Step;
            velocity += Vectors.Down * (BodySimulation.Gravity * Step);
            if (next.Y < 0)
            {
                (next.Y, velocity) = (0, new Vector3(velocity.X, -velocity.Y, velocity.Z) * 0.6f);
            }

            DebugLines.Draw(at, next, Color.Green, Seconds);
            (at, drawn) = (next, drawn + 1);
        }

        return drawn;
    }

    static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);
}
