namespace Hearthline;

/// <summary>The daily pack: its dates from the store, the day's jewels and the pack's popup.</summary>
public static class VIPPackSubscriptionHelper
{
    public const string FILE_NAME = "bp_s_aioh";

    /// <summary>The pack is running.</summary>
    public static bool HasAllInOneProduct { get; private set; }

    /// <summary>Which of the two packs is running.</summary>
    public static EProductName HasProductName { get; private set; }

    public static DateTime PurchaseDate { get; private set; } = DateTime.MinValue;

    public static DateTime ExpireDate { get; private set; } = DateTime.MinValue;

    /// <summary>UTC midnight of the day of the last claim.</summary>
    public static DateTime LastGetDate { get; private set; } = DateTime.MinValue;

    /// <summary>Today's date at midnight, in UTC.</summary>
    public static DateTime UtcToday => Clock.UtcNow.Date;

    /// <summary>Today's claim has not been made yet.</summary>
    public static bool HasAnyTicketLeftToReceive => LastGetDate < UtcToday;

    /// <summary>Reads the pack's state from the store once (or again when forced), then calls done.</summary>
    public static void Init(bool forced, Action? done)
    {
        done?.Invoke(); // TODO(#10)
    }

    /// <summary>The day's claim in jewels, the missed days paid together; false when today's was made.</summary>
    public static bool TryGetJewels(int jewelCount, bool isFirst) => false; // TODO(#10)

    /// <summary>The same claim in skip tickets.</summary>
    public static bool TryGetTickets(int ticketCount, bool isFirst) => false; // TODO(#10)

    public static void SaveCache()
    {
        // TODO(#10)
    }

    /// <summary>Shows the pack's popup; onHide hears whether the pack was bought while it showed.</summary>
    public static void ShowPopupView(Action<bool> onHide) => onHide(false); // TODO(#10)

    public static void HidePopupView()
    {
        // TODO(#10)
    }

    public static void OnClosePopup()
    {
        // TODO(#10)
    }
}
