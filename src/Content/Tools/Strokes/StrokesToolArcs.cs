namespace Ostrevin.Content.Tools.Strokes;

/// <summary>The arcs of the striker's strokes, each the band between the top and the toe of the bat as it turns through its angles.</summary>
public static partial class StrokesTool
{
    const int ArcResolution = 20;

    static StrokeArcs Arcs(ElbowAnimationEditor editor)
    {
        var holder = new SceneObject("Stroke arcs");
        var material = Material.Unlit(Palette.Gold with { A = 0.35f }, blending: Blending.Alpha);
        material.TwoSided = true;
        var arcs = Motion.Batting.Strokes.All.ToDictionary(stroke => stroke.Name, stroke =>
        {
            var arc = new SceneObject($"{stroke.Name}-collider", holder.Transform);
            arc.Show(ArcMesh(stroke), material);
            arc.SetActive(false);
            return arc;
        });
        return holder.Add(new StrokeArcs { editor = editor, arcs = arcs });
    }

    /// <summary>
    /// The bat about its pivot from the stroke's least angle towards its greatest, about the stroke's forward axis: its tops in turn,
    /// then its toes back, as one fan.
    /// </summary>
    static Mesh ArcMesh(Motion.Batting.Stroke stroke)
    {
        Vector3 Turned(Vector3 point, int step) =>
            stroke.Pivot + Rotations.AngleAxis(stroke.MinAngle + ((float)step / ArcResolution * (stroke.MaxAngle - stroke.MinAngle)), Vectors.Forward).Rotate(point - stroke.Pivot);
        var steps = Enumerable.Range(0, ArcResolution).ToList();
        return MeshExtensions.CreateMesh([.. steps.Select(step => Turned(stroke.Top, step)), .. steps.AsEnumerable().Reverse().Select(step => Turned(stroke.Toe, step))]);
    }

    /// <summary>Where the sweet spot of the held bat is against the stroke's arc: off its plane, and its angle within the arc.</summary>
    public static (float OffPlane, float Angle, bool Inside) AgainstArc(string strokeName, Transform bat)
    {
        var stroke = Motion.Batting.Strokes.All.Single(stroke => stroke.Name == strokeName);
        var sweet = bat.ToWorldPoint(BatShape.SweetSpot) - stroke.Pivot;
        var onPlane = Vectors.ProjectOnPlane(sweet, Vectors.Forward);
        var angle = Vectors.SignedAngle(stroke.Along, onPlane, Vectors.Forward);
        var reach = onPlane.Length();
        return (MathF.Abs(sweet.Z), angle, angle >= stroke.MinAngle && angle <= stroke.MaxAngle && reach >= stroke.NearReach && reach <= stroke.FarReach);
    }
}
