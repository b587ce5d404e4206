namespace Ostrevin.Content.Screens.Menus;

/// <summary>A photograph of each stadium, taken in advance because building one takes too long to browse them.</summary>
public static class StadiumPictures
{
    static readonly Dictionary<int, Texture?> pictures = [];

    public static Texture? Of(int stadiumId)
    {
        if (!pictures.TryGetValue(stadiumId, out var picture))
        {
            pictures[stadiumId] = picture = Resources.Bytes($"Stadiums/{stadiumId}") is { } file ? Texture.Decode(file) : null;
        }

        return picture;
    }
}
