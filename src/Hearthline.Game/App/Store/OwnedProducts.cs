/*
 * Keeps the store's grants in memory and turns them into JSON and back. Load builds the object
 * from the file, Grant changes it in memory only, and Save writes it, so a caller has to call Save
 * after Grant, as LocalStore does. While reading, each value that cannot be kept adds a reason to
 * a list; if that list is not empty, Load copies the untouched text aside before it returns, which
 * is before any Save can replace it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Core;

namespace Hearthline;

/// <summary>
/// What the store has granted, kept in one file of the data folder: each product's grant count, and the daily pack's
/// product and dates. A file that cannot be read, or holds a value that cannot be kept, is copied aside whole before
/// it is next written, so that nothing bought is overwritten unseen; what can be read of it is kept.
/// </summary>
public sealed class OwnedProducts
{
    public const string FileName = "store_owned.json";
    public const string DamagedFileName = "store_owned.damaged.json";

    private const string GrantedName = "granted";
    private const string SubscriptionName = "subscription";
    private const string ProductName = "product";
    private const string PurchasedName = "purchased";
    private const string ExpiresName = "expires";

    /// <summary>
    /// A product that was never granted has no entry, which GrantCount reads as 0.
    /// </summary>
    private readonly Dictionary<EProductName, int> _granted = [];

    /// <summary>
    /// Stays set after the pack has run out; LocalStore compares SubscriptionExpire with the clock
    /// to tell whether it still runs.
    /// </summary>
    public EProductName? SubscriptionProduct { get; private set; }
    public DateTime SubscriptionPurchase { get; private set; } = DateTime.MinValue;
    public DateTime SubscriptionExpire { get; private set; } = DateTime.MinValue;

    public int GrantCount(EProductName product) => _granted.GetValueOrDefault(product);

    /// <summary>Counts one grant and, for the daily pack, starts its time from now.</summary>
    public void Grant(StoreProduct product, DateTime utcNow)
    {
        _granted[product.Name] = GrantCount(product.Name) + 1;
        if (product.Category != EProductCategory.Subscription)
            return;
        SubscriptionProduct = product.Name;
        SubscriptionPurchase = utcNow;
        // The time counts from this purchase and replaces the earlier dates, with nothing left
        // over added: a monthly pack granted on 1 March ends on 31 March, at the same time of day.
        SubscriptionExpire =
            utcNow
            + (
                product.Name == EProductName.prmpackmonthly
                    ? StoreCatalogue.MonthlyPackLength
                    : StoreCatalogue.WeeklyPackLength
            );
    }

    public static OwnedProducts Load()
    {
        var owned = new OwnedProducts();
        // An empty text means that nothing is stored, so the result is an empty record and nothing
        // is set aside.
        string text = FileSaveUtil.Load(FileName, useEncodeFileName: false, useEncodeData: false);
        if (text.Length == 0)
            return owned;
        List<string> setAside = [];
        try
        {
            owned.Read(
                JsonNode.Parse(text)?.AsObject() ?? throw new JsonException("The file holds no object."),
                setAside
            );
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Text that is no JSON, or whose root is no object such as "[]", ends here. Starting
            // afresh drops anything Read had filled in before it failed.
            owned = new OwnedProducts();
            setAside = [e.Message];
        }
        if (setAside.Count > 0)
        {
            Prefs.Files.SetAside(
                FileName,
                $"what of the store's grants it could not read (the file as it was is copied to {DamagedFileName})",
                string.Join(" ", setAside)
            );
            // Writes the text exactly as it was loaded, not what was understood of it, so the
            // unread values survive in the copy.
            FileSaveUtil.Save(DamagedFileName, text, useEncodeFileName: false, useEncodeData: false);
        }
        return owned;
    }

    public void Save() => FileSaveUtil.Save(FileName, ToJson(), useEncodeFileName: false, useEncodeData: false);

    /// <summary>
    /// Fills in what it can and goes on past a bad value, adding a reason to setAside for the
    /// caller to act on.
    /// </summary>
    private void Read(JsonObject root, List<string> setAside)
    {
        if (root[GrantedName] is JsonObject granted)
        {
            foreach ((string name, JsonNode? count) in granted)
            {
                // A count has to be a whole number of 0 or more: 2 is kept, while -1, 1.5 or "2"
                // in quotes is set aside.
                if (!Enum.TryParse(name, out EProductName product))
                    Log.Warning($"[OwnedProducts] An unknown product was skipped: {name}");
                else if (count is JsonValue value && value.TryGetValue(out int number) && number >= 0)
                    _granted[product] = number;
                else
                    setAside.Add($"{name} has no count of grants.");
            }
        }
        // A player who never bought a daily pack has no such entry, so the product stays null and
        // the dates stay at the minimum.
        if (root[SubscriptionName] is not JsonObject subscription)
            return;
        // Product and both dates are taken together or not at all, so a pack never runs with a
        // date missing.
        if (
            subscription[ProductName] is JsonValue productValue
            && productValue.TryGetValue(out string? productName)
            && Enum.TryParse(productName, out EProductName active)
            && Date(subscription[PurchasedName]) is { } purchase
            && Date(subscription[ExpiresName]) is { } expires
        )
            (SubscriptionProduct, SubscriptionPurchase, SubscriptionExpire) = (active, purchase, expires);
        else
            setAside.Add("The daily pack has no product or dates.");
    }

    private string ToJson()
    {
        var granted = new JsonObject();
        // Sorted by product, so the same grants give the same text in whatever order they were
        // made.
        foreach ((EProductName product, int count) in _granted.OrderBy(pair => pair.Key))
            granted[product.ToString()] = count;
        var root = new JsonObject { [GrantedName] = granted };
        if (SubscriptionProduct is { } active)
        {
            root[SubscriptionName] = new JsonObject
            {
                [ProductName] = active.ToString(),
                [PurchasedName] = Text(SubscriptionPurchase),
                [ExpiresName] = Text(SubscriptionExpire),
            };
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// The "O" format keeps the full precision and the UTC mark, so Date reads back the same
    /// moment.
    /// </summary>
    private static string Text(DateTime utc) => utc.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// The result is in UTC: a text without a zone is taken as UTC, and one with an offset is
    /// converted, so 12:00+02:00 becomes 10:00. Anything else gives null.
    /// </summary>
    private static DateTime? Date(JsonNode? node) =>
        node is JsonValue value
        && value.TryGetValue(out string? text)
        && DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out DateTime date
        )
            ? date
            : null;
}
