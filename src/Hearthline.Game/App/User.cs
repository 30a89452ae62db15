/*
 * Keeps one player record and a big coin count in memory, loaded from two files on first use.
 * Reads go through Record, which runs Init if needed; writes go through Changed, which also sets
 * the dirty flag that Save checks. A value that is set therefore stays in memory until Save is
 * called. The time of the last ad is in neither file and starts afresh with the game.
 */
using System.Globalization;
using System.Text.Json;
using Hearthline;

namespace Quorvel.Core;

/// <summary>What the ads layer remembers about the player. Changes reach the file at <see cref="Save"/>.</summary>
public static partial class User
{
    private const string FileName = "UserData";
    private const string BigCoinFileName = "UserData_BigCoin";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private static UserData? _data;
    private static BigInteger _bigCoin;
    private static DateTime? _lastAdTime;
    private static bool _dirty;

    /// <summary>Raised when <see cref="NoAds"/> changes.</summary>
    public static event Action? RefreshNoAds;

    /// <summary>When the last full-screen ad ended; until there is one, when the game started.</summary>
    public static DateTime LastAdTime
    {
        get => _lastAdTime ??= Clock.Now;
        set => _lastAdTime = value;
    }

    /// <summary>The number that the ad gates compare with; not a stage id.</summary>
    public static int Stage
    {
        get => Record.stage;
        set => Changed.stage = value;
    }

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value != NoAds)
            {
                Changed.no_ads = value;
                // Raised after the record holds the new value, so a handler that reads NoAds sees
                // it.
                RefreshNoAds?.Invoke();
            }
        }
    }

    public static bool IsRewardShown
    {
        get => Record.is_reward_shown;
        set => Changed.is_reward_shown = value;
    }

    public static bool IsOnOpenAppAds => Record.isOnOpenAppAds;

    public static int AdImpressionCount
    {
        get => Record.adimpressionCount;
        set => Changed.adimpressionCount = value;
    }

    public static int IsImpressionCount
    {
        get => Record.isimpressionCount;
        set => Changed.isimpressionCount = value;
    }

    public static int RvImpressionCount
    {
        get => Record.rvimpressionCount;
        set => Changed.rvimpressionCount = value;
    }

    private static UserData Record
    {
        get
        {
            Init();
            return _data;
        }
    }

    /// <summary>The record, marked as needing a write.</summary>
    private static UserData Changed
    {
        get
        {
            // Record comes first: its Init may set the dirty flag to false, which would wipe a
            // mark made earlier.
            var record = Record;
            _dirty = true;
            return record;
        }
    }

    private static string Stamp => Clock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>Reads the record, once. Without a readable one, a new one is written at once.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_data))]
    public static void Init()
    {
        if (_data is not null)
        {
            return;
        }

        _lastAdTime ??= Clock.Now;
        string bigCoin = FileSaveUtil.Load(BigCoinFileName);
        // TryParse leaves zero when it fails. Empty text passes as no saved count; other
        // unreadable text is set aside before a later Save writes over it.
        if (!BigInteger.TryParse(bigCoin, CultureInfo.InvariantCulture, out _bigCoin) && bigCoin.Length > 0)
            Prefs.Files.SetAside(BigCoinFileName, "the ad layer's coin count", "It holds no number.");
        var stored = Read();
        _data = stored ?? new UserData { createTime = Stamp };
        _data.RepairBannerCounts();
        // Only a new record is written now; a salvaged or repaired one waits for the next change.
        _dirty = stored is null;
        // The _data field must be set by now: Save reads Record, which would otherwise start Init
        // again.
        Save();
    }

    /// <summary>Writes the record if it has changed.</summary>
    public static void Save()
    {
        if (!_dirty)
        {
            return;
        }

        Record.updateTime = Stamp;
        FileSaveUtil.Save(FileName, JsonSerializer.Serialize(Record, Format));
        FileSaveUtil.Save(BigCoinFileName, _bigCoin.ToString(CultureInfo.InvariantCulture));
        // Cleared last, so that a write that throws leaves the record marked for the next Save.
        _dirty = false;
    }

    private static UserData? Read()
    {
        string json = FileSaveUtil.Load(FileName);
        if (json.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<UserData>(json, Format);
        }
        catch (JsonException e)
        {
            // One bad member need not cost the whole record: what can be read is kept, and
            // setAside names the rest for the report.
            if (JsonSalvage.Read<UserData>(json, Format, out List<string> setAside) is { } kept)
            {
                Prefs.Files.SetAside(
                    FileName,
                    $"the ad layer's {string.Join(", ", setAside)} (the rest is kept)",
                    e.Message
                );
                return kept;
            }
            // Init writes a new record over the file right after this null, so the old text is set
            // aside first.
            Prefs.Files.SetAside(FileName, "the ad layer's whole record", e.Message);
            return null;
        }
    }
}
