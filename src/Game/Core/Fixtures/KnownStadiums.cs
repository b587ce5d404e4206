namespace Ostrevin.Game.Core.Fixtures;

/// <summary>The grounds a fixture can be played at, by id, as the content declares them when it is installed.</summary>
public static class KnownStadiums
{
    static readonly HashSet<int> ids = [];

    public static void Declare(int id) => ids.Add(id);

    public static bool Contains(int id) => ids.Contains(id);
}
