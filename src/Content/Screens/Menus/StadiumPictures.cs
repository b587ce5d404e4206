namespace Ostrevin.Content.Screens.Menus;

/// <summary>A photograph of each stadium, taken in advance because building one takes too long to browse them.</summary>
public static class StadiumPictures
{
    // Held only while a screen shows them: five decoded photographs are 8 MB that a match, which shows none, would otherwise carry.
    static readonly Dictionary<int, WeakReference<Texture>?> pictures = [];

    public static Texture? Of(int stadiumId)
    {
        if (pictures.TryGetValue(stadiumId, out var held))
        {
            if (held is null)
            {
                return null;
            }

            if (held.TryGetTarget(out var kept))
            {
                return kept;
            }
        }

        var picture = Resources.Bytes($"Stadiums/{stadiumId}") is { } file ? Texture.Decode(file) : null;
        pictures[stadiumId] = picture is null ? null : new(picture);
        return picture;
    }
}
