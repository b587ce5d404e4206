namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>
/// How high the buildings round the ground are solid, bay by bay, at a few depths. Each bay is closed on every side a camera in the
/// bowl can see it from, so a sight line that crosses a bay at one of these depths below that height ends there.
/// </summary>
/// <remarks>Works in the stadium's own space, with angles in the sense that the bays are numbered in.</remarks>
public sealed class StandMass(Transform stadium)
{
    const float Wedge = 2 * MathF.PI / Bay.Count;

    /// <summary>The most depths tested, tallest first: the others add little and cost as much.</summary>
    const int Rings = 6;

    /// <summary>The widest turn, as seen from the eye, that one span of sight lines is tested over.</summary>
    const float SightStep = 4 * MathF.PI / 180, FinestSight = SightStep / 32;

    static readonly float Spread = MathF.Tan(Wedge / 2);

    readonly List<Func<float, float>?> solidity = [.. new Func<float, float>?[Bay.Count]];
    readonly float[] alongEye = new float[Bay.Count];
    readonly HashSet<float> offered = [];
    float[] depths = [];
    float[][] heights = [];
    Vector3 lastEye = new(float.NaN), local;
    Matrix4x4 lastPose;
    (Vector2 Place, float Height, float Reach) eye;

    /// <summary>A bay's profile, (depth, height) from the foot of its front wall round to the foot of its back wall.</summary>
    public void AddOutline(int bay, IReadOnlyList<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        solidity[bay] = depth => SolidUnder(points, depth);
        foreach (var point in points)
        {
            Offer(point.X + 0.5f);
        }
    }

    /// <summary>A block as wide as the bay between two depths, solid up to a height.</summary>
    public void AddBlock(int bay, float nearest, float furthest, float height)
    {
        solidity[bay] = depth => depth >= nearest && depth <= furthest ? height : 0;
        Offer((nearest + furthest) / 2);
        Offer(furthest - 0.5f);
    }

    /// <summary>Reads the heights at the depths offered; done once, after every bay is added.</summary>
    public void Seal()
    {
        // The tallest rings first: they screen the most.
        var rings = offered.Select(depth => (Depth: depth, Heights: solidity.Select(height => height?.Invoke(depth) ?? 0).ToArray()))
            .OrderByDescending(ring => ring.Heights.Sum()).Take(Rings).ToArray();
        (depths, heights) = ([.. rings.Select(ring => ring.Depth)], [.. rings.Select(ring => ring.Heights)]);
    }

    /// <summary>True only when every sight line from the eye to the slice runs into the stands.</summary>
    public bool Hides(in SliceBounds slice, Vector3 worldEye)
    {
        _ = Look(worldEye);
        var (place, height) = (eye.Place, eye.Height);
        if (height <= 0 || place.Length() >= slice.Nearest)
        {
            return false;
        }

        // Most slices that show have their peak in sight, which one line tells far sooner than the whole turn.
        if (!IsScreened(slice.Peak, slice))
        {
            return false;
        }

        var (first, last) = SightSpan(slice, place);
        var nearest = NearestDistance(slice, place);
        var steps = Math.Clamp((int)MathF.Ceiling((last - first) / SightStep), 1, 64);
        for (var step = 0; step < steps; step++)
        {
            if (!IsScreened(float.Lerp(first, last, (float)step / steps), float.Lerp(first, last, (float)(step + 1) / steps), slice, nearest))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether every sight line turned between two angles is screened, halving the turn where no one depth screens it all: sight
    /// lines that pass where two bays meet run into one of them a little further out.
    /// </summary>
    bool IsScreened(float from, float to, in SliceBounds slice, float nearest)
    {
        var nearestSight = MathF.Max(nearest, Along(slice.Nearest, from, to).Least);
        if (IsScreened(from, to, slice, nearestSight, Along(slice.Furthest, from, to).Most))
        {
            return true;
        }

        var middle = (from + to) / 2;
        return to - from > FinestSight && IsScreened(from, middle, slice, nearest) && IsScreened(middle, to, slice, nearest);
    }

    /// <summary>How far sight lines turned between two angles run from the eye to a circle round the centre that holds the eye.</summary>
    (float Least, float Most) Along(float radius, float from, float to)
    {
        var (place, spare) = (eye.Place, radius * radius - eye.Place.LengthSquared());
        float To(float angle)
        {
            var along = Vector2.Dot(place, Direction(angle));
            return MathF.Sqrt(along * along + spare) - along;
        }

        // Nearest straight out from the centre through the eye, and furthest straight back.
        var (least, most) = (MathF.Min(To(from), To(to)), MathF.Max(To(from), To(to)));
        var outwards = AngleOf(place);
        bool Within(float angle) => Wrap(angle - from) >= 0 && Wrap(angle - from) <= to - from || place == Vector2.Zero;
        return (Within(outwards) ? radius - place.Length() : least, Within(outwards + MathF.PI) ? radius + place.Length() : most);
    }

    void Offer(float depth) => offered.Add(MathF.Round(depth, 1));

    /// <summary>Whether one sight line, to a point of the slice, runs into the stands.</summary>
    bool IsScreened(Vector3 point, in SliceBounds slice)
    {
        var towards = new Vector2(point.X, point.Z) - eye.Place;
        var (angle, length) = (AngleOf(towards), towards.Length());
        for (var k = 0; k < depths.Length; k++)
        {
            var depth = depths[k];
            if (IsUsable(depth, slice))
            {
                var bay = Crossed(angle, depth);
                var crossing = DistanceTo(bay, Direction(angle), depth);
                if (heights[k][bay] > 0 && eye.Height + (point.Y - eye.Height) * crossing / length < heights[k][bay])
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>A ring round the eye and inside the slice.</summary>
    bool IsUsable(float depth, in SliceBounds slice) => depth > eye.Reach + 0.5f && depth / MathF.Cos(Wedge / 2) < slice.Nearest - 0.5f;

    /// <summary>Whether one depth screens every sight line turned between two angles.</summary>
    bool IsScreened(float from, float to, in SliceBounds slice, float nearestSight, float furthestSight)
    {
        for (var k = 0; k < depths.Length; k++)
        {
            var depth = depths[k];
            if (!IsUsable(depth, slice))
            {
                continue;
            }

            var (firstBay, lastBay) = (Crossed(from, depth), Crossed(to, depth));
            var count = (lastBay - firstBay + Bay.Count) % Bay.Count;
            if (count > Bay.Count / 4)
            {
                continue;
            }

            var (lowest, nearest, furthest) = (float.MaxValue, float.MaxValue, 0f);
            for (var i = 0; i <= count; i++)
            {
                var bay = (firstBay + i) % Bay.Count;
                lowest = MathF.Min(lowest, heights[k][bay]);
                nearest = MathF.Min(nearest, depth - alongEye[bay]);
                var (axis, across) = (Axis(bay), Across(bay) * Spread * depth);
                furthest = MathF.Max(furthest, MathF.Max(
                    Vector2.Distance(eye.Place, axis * depth + across), Vector2.Distance(eye.Place, axis * depth - across)));
            }

            // The highest a sight line can be where it crosses, to any point of the slice.
            var (rise, crossing, distance) = slice.Top >= eye.Height
                ? (slice.Top - eye.Height, furthest, nearestSight)
                : (slice.Top - eye.Height, nearest, furthestSight);
            if (lowest > 0 && eye.Height + rise * crossing / distance < lowest)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The bay in which a sight line at this angle crosses the ring of the given depth.</summary>
    int Crossed(float angle, float depth)
    {
        // Where it crosses a circle of that radius is in the bay or beside it; the ring's side that it meets first is the one.
        var direction = Direction(angle);
        var along = Vector2.Dot(eye.Place, direction);
        var onCircle = eye.Place + direction * (MathF.Sqrt(along * along + depth * depth - eye.Place.LengthSquared()) - along);
        var bay = ((int)MathF.Round(AngleOf(onCircle) / Wedge) % Bay.Count + Bay.Count) % Bay.Count;
        var distance = DistanceTo(bay, direction, depth);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var next = (bay + side + Bay.Count) % Bay.Count; DistanceTo(next, direction, depth) < distance;)
            {
                (bay, distance, next) = (next, DistanceTo(next, direction, depth), (next + side + Bay.Count) % Bay.Count);
            }
        }

        return bay;
    }

    float DistanceTo(int bay, Vector2 direction, float depth)
    {
        var towards = Vector2.Dot(direction, Axis(bay));
        return towards > 1e-4f ? (depth - alongEye[bay]) / towards : float.MaxValue;
    }

    /// <summary>The eye in the stadium's space, which turns at every over.</summary>
    public Vector3 Look(Vector3 worldEye)
    {
        var pose = stadium.LocalToWorld;
        if (worldEye == lastEye && pose == lastPose)
        {
            return local;
        }

        (lastEye, lastPose) = (worldEye, pose);
        local = Matrix4x4.Invert(pose, out var inverse) ? Vector3.Transform(worldEye, inverse) : new Vector3(float.NaN);
        var place = new Vector2(local.X, local.Z);
        var reach = float.MinValue;
        for (var bay = 0; bay < Bay.Count; bay++)
        {
            alongEye[bay] = Vector2.Dot(place, Axis(bay));
            reach = MathF.Max(reach, alongEye[bay]);
        }

        eye = (place, local.Y, reach);
        return local;
    }

    /// <summary>The angles, from the eye, of the slice's two sides, the smaller first.</summary>
    static (float First, float Last) SightSpan(in SliceBounds slice, Vector2 place)
    {
        var middle = AngleOf(Point((slice.From + slice.To) / 2, (slice.Nearest + slice.Furthest) / 2) - place);
        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var side in (ReadOnlySpan<float>)[slice.From, slice.To])
        {
            foreach (var radius in (ReadOnlySpan<float>)[slice.Nearest, slice.Furthest])
            {
                var angle = middle + Wrap(AngleOf(Point(side, radius) - place) - middle);
                (first, last) = (MathF.Min(first, angle), MathF.Max(last, angle));
            }
        }

        return (first, last);
    }

    /// <summary>From the eye to the nearest point of the slice, flat.</summary>
    static float NearestDistance(in SliceBounds slice, Vector2 place)
    {
        var middle = (slice.From + slice.To) / 2;
        if (MathF.Abs(Wrap(AngleOf(place) - middle)) <= (slice.To - slice.From) / 2)
        {
            return slice.Nearest - place.Length();
        }

        return MathF.Min(
            ToSegment(place, Point(slice.From, slice.Nearest), Point(slice.From, slice.Furthest)),
            ToSegment(place, Point(slice.To, slice.Nearest), Point(slice.To, slice.Furthest)));
    }

    /// <summary>The lowest of the profile's lines above this depth: everything under it is inside the building.</summary>
    static float SolidUnder(List<Vector2> outline, float depth)
    {
        var lowest = float.MaxValue;
        for (var i = 1; i < outline.Count; i++)
        {
            var (a, b) = (outline[i - 1], outline[i]);
            if (MathF.Min(a.X, b.X) < depth && depth < MathF.Max(a.X, b.X))
            {
                lowest = MathF.Min(lowest, float.Lerp(a.Y, b.Y, (depth - a.X) / (b.X - a.X)));
            }
        }

        return lowest == float.MaxValue ? 0 : lowest;
    }

    public static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + share * along);
    }

    /// <summary>The angle of a flat point of the stadium's space, 0 along the first bay's axis.</summary>
    public static float AngleOf(Vector2 point) => MathF.Atan2(Vector2.Dot(point, Axis(Bay.Count / 4)), Vector2.Dot(point, Axis(0)));

    public static float Wrap(float angle) => MathF.IEEERemainder(angle, 2 * MathF.PI);

    static Vector2 Point(float angle, float radius) => Direction(angle) * radius;

    static Vector2 Direction(float angle) => MathF.Cos(angle) * Axis(0) + MathF.Sin(angle) * Axis(Bay.Count / 4);

    static Vector2 Axis(int bay) => Axes[bay];

    static Vector2 Across(int bay) => new(Axes[bay].Y, -Axes[bay].X);

    static readonly Vector2[] Axes = [.. Enumerable.Range(0, Bay.Count).Select(bay =>
    {
        var axis = Rotations.Yaw(360f * bay / Bay.Count).Rotate(Vector3.UnitZ);
        return new Vector2(axis.X, axis.Z);
    })];
}

/// <summary>
/// Where a slice of scenery lies in the stadium's space: between two angles and two distances from the centre, and up to the height of
/// its highest point.
/// </summary>
public readonly record struct SliceBounds(float From, float To, float Nearest, float Furthest, Vector3 Peak)
{
    public float Top => Peak.Y;
}
