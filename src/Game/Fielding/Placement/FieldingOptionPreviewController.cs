namespace Ostrevin.Game.Fielding.Placement;

/// <summary>The field chooser's little map of a setting, with the batsman's end at the top.</summary>
public sealed class FieldingOptionPreviewController : Component
{
    /// <summary>One marker for each of the nine fielders, anchored at the middle of the map.</summary>
    public required IReadOnlyList<Box> fielderPreview;

    /// <summary>The boundary's radius on the map.</summary>
    public required float radius;

    public void UpdatePreview(FieldPosition field, bool isLeftHanded)
    {
        for (var i = 0; i < fielderPreview.Count; i++)
        {
            // From where he will really stand, so that infielders are drawn in to the ring here too.
            var place = field.singleFielderPostions[i].toVector3() / GameSettings.boundryDistance;
            fielderPreview[i].Position = new Vector2(isLeftHanded ? -place.X : place.X, place.Z) * radius;
        }
    }
}
