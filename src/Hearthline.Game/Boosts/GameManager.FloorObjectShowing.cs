using Quorvel.Util;

namespace Hearthline;

// Which floor object a showing takes, the nearest of its kind in the open part of the stage, and how it appears: the
// money or boost it offers, its pop, and the camera's one look at the very first.
public sealed partial class GameManager
{
    private const float GuideGoSeconds = 0.3f;
    private const float GuideStaySeconds = 0.7f;
    private const float GuideBackSeconds = 0.3f;

    private static readonly Func<BoostArea, bool> AnyBoost = _ => true;

    /// <summary>The money of an earlier claim still lies on the pile: the object waits until it is collected.</summary>
    private static readonly Func<BoostArea, bool> PileCollected = area =>
        area is MoneyBoostArea { moneyArea.money.Count: 0 };

    private static MoneyBoostArea? NearestMoney(Stage stage, bool checkBase) =>
        NearestBoost(stage, ADObject.Money, hide: true, needBase: checkBase) as MoneyBoostArea;

    /// <summary>
    /// The nearest eligible object of a kind. <paramref name="met"/> gathers every object of the kind's lists;
    /// with <paramref name="needBase"/> a list whose first record is empty is passed over.
    /// </summary>
    private static BoostArea? NearestBoost(
        Stage stage,
        ADObject kind,
        bool hide,
        List<BoostArea>? met = null,
        bool needBase = false
    )
    {
        BoostArea[][] plain = RecordsOf(stage, kind, special: false, needBase);
        BoostArea[][] special = RecordsOf(stage, kind, special: true, needBase);
        if (met is not null)
        {
            foreach (BoostArea[] record in plain.Concat(special))
            {
                foreach (BoostArea? area in record)
                {
                    if (area is { IsDestroyed: false })
                        met.Add(area);
                }
            }
        }
        Func<BoostArea, bool> eligible = kind == ADObject.Money ? PileCollected : AnyBoost;
        return FloorObjectScan.Nearest(stage, plain, special, PlayerPosition(stage), eligible, hide);
    }

    /// <summary>A kind's records of one list, each the objects of one district slot.</summary>
    private static BoostArea[][] RecordsOf(Stage stage, ADObject kind, bool special, bool needBase)
    {
        BoostArea[][] records = (kind, special) switch
        {
            (ADObject.Money, false) => [.. stage.moneyADBoostAreas.Select(r => (BoostArea[])(r?.boostArea ?? []))],
            (ADObject.Money, true) => [.. stage.moneyADBoostAreasSD.Select(r => (BoostArea[])(r?.boostArea ?? []))],
            (ADObject.MoveSpeed, false) => [.. stage.playerSpeedADBoostAreas.Select(r => r?.boostArea ?? [])],
            (ADObject.MoveSpeed, true) => [.. stage.playerSpeedADBoostAreasSD.Select(r => r?.boostArea ?? [])],
            (_, false) => [.. stage.playerCapacityADBoostAreas.Select(r => r?.boostArea ?? [])],
            (_, true) => [.. stage.playerCapacityADBoostAreasSD.Select(r => r?.boostArea ?? [])],
        };
        return needBase && records is not [{ Length: > 0 }, ..] ? [] : records;
    }

    private static Vector3 PlayerPosition(Stage stage) => stage.Player?.Owner.Position ?? Vector3.Zero;

    /// <summary>Labels a money object with what it pays now, stores that on it, and shows it.</summary>
    private void ShowMoney(MoneyBoostArea area)
    {
        int reward = GetMoneyADObjectReward();
        if (reward == 0)
            reward = GetMoneyADObjectRewardMax();
        area.reward = reward;
        long unit = CurStageData?.money_unit ?? 1;
        Helper.SetCountTextValue(reward * unit, area.boostInfoText);
        Appear(area);
    }

    /// <summary>Labels a boost object with its first level's gain, 1.5 as "150%", and shows it.</summary>
    private static void ShowBoost(BoostArea area, float[] multipliers)
    {
        float first = multipliers.Length > 0 ? multipliers[0] : 1f;
        area.boostInfoText?.SetText(FloorBoostPercent(first), null, "%");
        Appear(area);
    }

    /// <summary>A multiplier as the percentage that a label shows: to the nearest ten, halves up.</summary>
    public static int FloorBoostPercent(float multiplier) => MyMath.Math.RoundToInt(multiplier * 10f) * 10;

    /// <summary>Shows an object; one that comes up where the player can see it chimes.</summary>
    private static void Appear(Area area)
    {
        area.Owner.SetActive(true);
        if (!area.Owner.ActiveInHierarchy || Camera.Main is not { } camera)
            return;
        Vector3 at = area.Owner.Position;
        if (camera.Sees(new Bounds(at - PickupReach, at + PickupReach)))
            FloorGate.Sound(SoundId.PickupAppear);
    }

    /// <summary>Half a pickup's size, sign and label included, for whether the camera sees it.</summary>
    private static readonly Vector3 PickupReach = new(1f, 2f, 1f);

    /// <summary>
    /// The very first floor object ever shown turns the camera to it, if the first restaurant's guide is still
    /// running; later ones, or a first one elsewhere, never do.
    /// </summary>
    private void FirstShowingGuide(Area area)
    {
        if (Prefs.Typed.GetBool(FloorADObjectGuideKey))
            return;
        Prefs.Typed.SetBool(FloorADObjectGuideKey, true);
        if (StageId != 0 || Singletons.guideManager is not { } guide || Singletons.followCamera is not { } camera)
            return;
        int steps = guide.StageGuides.ElementAtOrDefault(0)?.guide.Count ?? 0;
        if (guide.currentGuideIndex < steps)
            camera.Focus(area.Owner, goTime: GuideGoSeconds, focusTime: GuideStaySeconds, backTime: GuideBackSeconds);
    }
}
