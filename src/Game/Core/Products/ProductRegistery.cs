/*
 * Pairs product ids with labels; the kit and stadium lists look up their ids here by label while
 * they are being built.
 */
namespace Ostrevin.Game.Core.Products;

/// <summary>The id of everything that coins can buy.</summary>
public static class ProductRegistery
{
    /// <summary>
    /// Bought kits and stadiums are saved with these numbers, so an id must keep its label.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> products = new Dictionary<int, string>
    {
        [1] = "batting-kit-lvl-1",
        [2] = "batting-kit-lvl-2",
        [3] = "batting-kit-lvl-3",
        [4] = "batting-kit-lvl-4",
        [5] = "stadium-lvl-1",
        [6] = "stadium-lvl-2",
        [7] = "stadium-lvl-3",
        [8] = "stadium-lvl-4",
        [9] = "batting-training",
        [10] = "bowling-training",
    };

    /// <summary>
    /// Labels must match exactly, case included.
    /// </summary>
    public static int GetProductId(string label)
    {
        foreach (var (id, known) in products)
        {
            if (known == label)
            {
                return id;
            }
        }

        throw new KeyNotFoundException($"Product with label {label} not found!");
    }
}
