namespace Ostrevin.Game.Core.Teams;

/// <summary>The crests, by the name in a team's record. They are square, shared, and painted when first shown.</summary>
public static class TeamLogos
{
    static readonly Dictionary<string, Texture> Crests = [];

    public static IReadOnlyCollection<string> Names => Crests.Keys;

    public static void Add(string name, Texture crest) => Crests.TryAdd(name, crest);

    public static Texture? Find(string name) => Crests.GetValueOrDefault(name);
}
