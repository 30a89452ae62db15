using System.Globalization;

namespace Hearthline;

/// <summary>The names under which one stage's values are stored.</summary>
internal readonly struct StageKeys(int stageId)
{
    private readonly string _id = stageId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stage's purse and player levels, which the game controller writes.</summary>
    public string[] OwnerKeys =>
        [
            $"EventMoney{_id}",
            $"PlayerTotalEventMaxCountLevel{_id}",
            $"PlayerTotalEventMoveSpeedLevel{_id}",
            $"PlayerTotalEventPriceUpLevel{_id}",
            $"Money_{_id}",
        ];

    public string OfStage(string name) => $"Stage_{_id}_{name}";

    public string OfZone(int zone, string name) => $"Stage_{_id}_{(Zone)zone}_{name}";
}
