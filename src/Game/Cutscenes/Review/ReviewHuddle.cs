namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>
/// While the batsman weighs up a review of his dismissal, the fielding side waits in a loose knot round the bowler and the keeper,
/// off the pitch behind the batsmen, where the camera that follows the striker sees it.
/// </summary>
public static class ReviewHuddle
{
    /// <summary>From the batsmen's midpoint to the knot's centre: towards the huddle's side of the ground and the keeper's end.</summary>
    static readonly Vector3 FromBatsmen = new(-10f, 0f, 4.5f);

    /// <summary>Half the gap between the bowler and the keeper, who face each other across the knot's centre.</summary>
    const float Talking = 0.8f;

    /// <summary>World units from the centre: near enough to listen, no two at the same distance.</summary>
    const float Nearest = 2.3f, Deepest = 3.5f;

    /// <summary>The fielders stand round all but this much of the circle, which is left open towards the batsmen.</summary>
    const float OpenDegrees = 80f;

    public static void Gather(IMatchField field, string talk)
    {
        var centre = (field.striker.Transform.Position + field.nonStriker.Transform.Position) / 2f + FromBatsmen;
        var open = ((field.striker.Transform.Position + field.nonStriker.Transform.Position) / 2f - centre).Flat().Normalized();
        var across = Vector3.Cross(Vectors.Up, open);
        Stand(field.bowler, centre + (across * Talking), centre);
        Stand(field.wicketKeeper, centre - (across * Talking), centre);
        field.bowler.Get<Animator>().CrossFadeSeconds(talk, Transition.DefaultFade);

        var fielders = field.fielders;
        for (var i = 0; i < fielders.Count; i++)
        {
            var share = (i + 0.5f) / fielders.Count;
            var bearing = (OpenDegrees / 2f) + (share * (360f - OpenDegrees));
            var depth = float.Lerp(Nearest, Deepest, (i * 5 % fielders.Count) / (float)Math.Max(fielders.Count - 1, 1));
            Stand(fielders[i], centre + (Rotations.Yaw(bearing).Rotate(open) * depth), centre, phase: share);
        }
    }

    static void Stand(SceneObject player, Vector3 place, Vector3 facing, float phase = 0f)
    {
        Staging.Halt(player);
        Staging.Place(player, place, facing);
        player.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(CutsceneAttribute.Idle, phase);
        player.Find<NavAgent>()?.NextPosition = place;
    }
}
