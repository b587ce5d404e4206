namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>
/// The kit and shading textures composed in a match, one pair for each player in each role, shared by every model that wears them.
/// Fielders move up a place whenever the bowler changes, and the batsmen's models change players whenever they cross, so most
/// dressing finds its pair here, painted and on the graphics card already. A pair that nobody wears is freed once the frame's dressing
/// is over.
/// </summary>
sealed class MatchKits : IDisposable
{
    readonly Dictionary<(int Player, PlayerType Type, Team Team, int Halvings), (Texture Kit, Texture Lighting)> pairs = [];
    readonly HashSet<CharacterLOD> wearers = [];
    bool isUntidy, isPainting;

    public (Texture Kit, Texture Lighting) For(
        (int Player, PlayerType Type, Team Team, int Halvings) key, CharacterLOD wearer, Func<(Texture Kit, Texture Lighting)> compose)
    {
        if (!pairs.TryGetValue(key, out var pair))
        {
            pairs[key] = pair = compose();
            isPainting = true;
        }

        wearers.Add(wearer);
        isUntidy = true;
        return pair;
    }

    public void FreeUnworn()
    {
        // A side's kits are painted from heads, scalps and beards that would otherwise be held to the next break, with what the painting
        // freed: about 10 MB for the rest of an over.
        if (isPainting && Texture.LetGoOfPieces())
        {
            isPainting = false;
            Host.ReturnFreePages();
        }

        if (!isUntidy)
        {
            return;
        }

        isUntidy = false;
        wearers.RemoveWhere(model => model.IsDestroyed);
        var worn = wearers.Select(model => model.highPoly.Material.MainTexture).ToHashSet();
        foreach (var (key, pair) in pairs)
        {
            if (!worn.Contains(pair.Kit))
            {
                Free(pair);
                pairs.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var pair in pairs.Values)
        {
            Free(pair);
        }

        pairs.Clear();
    }

    static void Free((Texture Kit, Texture Lighting) pair)
    {
        pair.Kit.Dispose();
        pair.Lighting.Dispose();
    }
}
