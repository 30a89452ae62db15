using System.Globalization;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The store's catalogue sells every product the game names, each at a price the store can show and under a title
/// that the texts have, with a count where the title takes one.
/// </summary>
internal sealed class CatalogueCheck : IContentCheck
{
    private const decimal LowestPrice = 0.99m;
    private const decimal HighestPrice = 19.99m;

    public IEnumerable<string> FindProblems()
    {
        Dictionary<string, string> texts = Tables.ByKey<Locale>().ToDictionary(row => row.key, row => row.en);
        foreach (EProductName product in Enum.GetValues<EProductName>())
        {
            if (product == EProductName.Unknown)
                continue;
            if (StoreCatalogue.Find(product) is not { } entry)
            {
                yield return $"StoreCatalogue: {product} has no entry, so nothing can sell it";
                continue;
            }
            if (!IsPrice(entry.Price))
                yield return $"StoreCatalogue {product}: the price \"{entry.Price}\" must read from {LowestPrice} to {HighestPrice}, with two decimals";
            if (!texts.TryGetValue(entry.TitleKey, out string? title))
                yield return $"StoreCatalogue {product}: the title {entry.TitleKey} has no text";
            else if (title.Contains("{0}", StringComparison.Ordinal) != entry.Count > 0)
                yield return $"StoreCatalogue {product}: a count goes with a title that shows one, and only then";
        }
        foreach (IGrouping<EProductName, StoreProduct> twice in StoreCatalogue.All.GroupBy(entry => entry.Name))
        {
            if (twice.Count() > 1)
                yield return $"StoreCatalogue: {twice.Key} has {twice.Count()} entries";
        }
    }

    /// <summary>A price as the store gives it: a plain decimal text, such as "4.99", that the "$" goes before.</summary>
    private static bool IsPrice(string price) =>
        price.Length > 3
        && price[^3] == '.'
        && decimal.TryParse(price, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal value)
        && value is >= LowestPrice and <= HighestPrice;
}
