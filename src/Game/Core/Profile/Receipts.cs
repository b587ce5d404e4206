namespace Ostrevin.Game.Core.Profile;

/// <summary>
/// What the profile remembers of two-file steps. The coins or points and the receipt are saved first, in one profile save, then the
/// record of the thing; whoever reads that record settles it against the receipts, so a step cut short between the two saves is
/// finished rather than paid again. A receipt is a kind and its parts, joined by colons.
/// </summary>
public static class Receipts
{
    /// <summary>Enough for every step that a run could leave unfinished, with room to spare.</summary>
    public const int Kept = 32;

    public static string Key(string kind, params object[] parts) => string.Join(':', [kind, .. parts]);

    public static void Keep(ApplicationProfile profile, string receipt)
    {
        profile.receipts.Remove(receipt);
        profile.receipts.Add(receipt);
        if (profile.receipts.Count > Kept)
        {
            profile.receipts.RemoveRange(0, profile.receipts.Count - Kept);
        }
    }

    /// <summary>The parts after the kind of every receipt of that kind, oldest first.</summary>
    public static IEnumerable<string[]> Of(ApplicationProfile profile, string kind) =>
        profile.receipts.Select(receipt => receipt.Split(':')).Where(parts => parts[0] == kind).Select(parts => parts[1..]);
}
