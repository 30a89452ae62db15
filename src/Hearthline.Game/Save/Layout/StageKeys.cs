using System.Globalization;
using System.Runtime.InteropServices;

namespace Hearthline;

/// <summary>The names under which one stage's values are stored.</summary>
internal readonly struct StageKeys(int stageId)
{
    private const int NoZone = -1;

    // A record writes every field's key at each save, and a cash pile saves at each collection; a stage's keys never
    // change, so each is made once.
    private static readonly Dictionary<(int Stage, int Zone, string Name), string> Made = [];

    private string Id => stageId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stage's purse and player levels, which the game controller writes.</summary>
    public string[] OwnerKeys =>
        [
            OfOwner(GameManager.OlderEventMoneyKey),
            OfOwner(GameManager.PlayerTotalEventMaxCountLevelKey),
            OfOwner(GameManager.PlayerTotalEventMoveSpeedLevelKey),
            OfOwner(GameManager.PlayerTotalEventPriceUpLevelKey),
            GameManager.MoneyKey(stageId),
        ];

    private string OfOwner(string pattern) => string.Format(CultureInfo.InvariantCulture, pattern, stageId);

    public string OfStage(string name) => Key(NoZone, name);

    public string OfZone(int zone, string name) => Key(zone, name);

    private string Key(int zone, string name)
    {
        ref string? key = ref CollectionsMarshal.GetValueRefOrAddDefault(Made, (stageId, zone, name), out _);
        return key ??= zone == NoZone ? $"Stage_{Id}_{name}" : $"Stage_{Id}_{(Zone)zone}_{name}";
    }
}
