using Quorvel.BuildTools;
using Quorvel.Util;

namespace Hearthline;

// The data-sharing offer around the player's consent: its stored state, a cycle that shows one data-sharing pickup
// near the player at a time (three a day), a daily routine that offers the permission popup, and a jewel reward
// paid once per install. Nothing in the game starts the two routines or pays the reward yet.
public sealed partial class GameManager
{
    public const int BRIGHT_DATA_JEWEL_COUNT = 3;
    public const int BRIGHTDATA_CHECK_COUNT = 3;

    private const string BrightDataAgreeFirstKey = "BrightData_FirstArgree";
    private const string BrightDataPermissionPopupOpenKey = "BrightDataPermissionPopupOpen";
    private const string BrightdataCheckCountKey = "BrightdataCheckCount";
    private const string BrightDataStoreCloseKey = "BrightData_StoreClose";
    private const string BrightDataPermissionOfferPopupOpenKey = "BrightDataPermissionOfferPopupOpen";
    private const string BrightDataLastDateKey = "BrightDataLastDate";
    private const string BrightDataLastPopupDateKey = "BrightDataLastPopupDate";

    private const float DevBrightdataFirstCheckTimer = 30f;
    private const float DevBrightdataCheckTimer = 60f;
    private const int BrightDataGuideIndex = 20;
    private const int PermissionOfferPauseDays = 3;

    /// <summary>The one-time reward for consenting has been paid.</summary>
    public bool BrightDataAgreeFirst
    {
        get => Prefs.Typed.GetInt(BrightDataAgreeFirstKey) == 1;
        set => Prefs.Typed.SetInt(BrightDataAgreeFirstKey, value ? 1 : 0);
    }

    /// <summary>The permission popup has been shown; nothing writes it yet.</summary>
    public bool BrightDataPermissionPopupOpen
    {
        get => Prefs.Typed.GetBool(BrightDataPermissionPopupOpenKey);
        set => Prefs.Typed.SetBool(BrightDataPermissionPopupOpenKey, value);
    }

    /// <summary>Data-sharing pickups shown since the day changed.</summary>
    public int BrightdataCheckCount
    {
        get => Prefs.Typed.GetInt(BrightdataCheckCountKey);
        set => Prefs.Typed.SetInt(BrightdataCheckCountKey, value);
    }

    public bool BrightDataStoreClose
    {
        get => Prefs.Typed.GetInt(BrightDataStoreCloseKey) == 1;
        set => Prefs.Typed.SetInt(BrightDataStoreCloseKey, value ? 1 : 0);
    }

    /// <summary>The daily routine has offered the permission popup.</summary>
    public bool BrightDataPermissionOfferPopupOpen
    {
        get => Prefs.Typed.GetBool(BrightDataPermissionOfferPopupOpenKey);
        set => Prefs.Typed.SetBool(BrightDataPermissionOfferPopupOpenKey, value);
    }

    /// <summary>The daily routine's last run; a first read stores now.</summary>
    public DateTime BrightDataLastDate
    {
        get => ReadDate(BrightDataLastDateKey);
        set => Prefs.Plain.SetString(BrightDataLastDateKey, value.DateTimeToString());
    }

    /// <summary>The last offer of the permission popup; a first read stores now.</summary>
    public DateTime BrightDataLastPopupDate
    {
        get => ReadDate(BrightDataLastPopupDateKey);
        set => Prefs.Plain.SetString(BrightDataLastPopupDateKey, value.DateTimeToString());
    }

    /// <summary>The offer through which the permission popup was last asked for.</summary>
    public EOfferId BrightDataOfferType { get; set; }

    /// <summary>The daily routine's wait before it offers the permission popup.</summary>
    public float brightdataFirstCheckTimer { get; set; } = 300f;

    /// <summary>The pause between two searches for a data-sharing pickup to show.</summary>
    public float brightdataCheckTimer { get; set; } = 240f;

    /// <summary>The offer may show: past the first restaurant's early guide, or anywhere else.</summary>
    public bool CheckBrightDataTime() =>
        StageId > 0 || (Singletons.guideManager?.currentGuideIndex ?? 0) >= BrightDataGuideIndex;

    /// <summary>
    /// Shows the eligible data-sharing pickup nearest the player, waits while it stays, and goes on until three have
    /// shown today or the reward has been paid. Started and stopped by its name; nothing in the game starts it yet.
    /// </summary>
    public IEnumerator<Wait> BrightDataAreaCheck(bool isFirst)
    {
        Log.Warning("BrightDataAreaCheck Start");
        if (BuildSetting.IS_DEV)
            brightdataCheckTimer = DevBrightdataCheckTimer;
        while (isLoading)
            yield return Wait.Frame;
        if (!isFirst)
            yield return Yielders.WaitForSeconds(brightdataCheckTimer);
        if (NearestBrightDataArea() is { } shown)
        {
            BrightdataCheckCount++;
            shown.Owner.SetActive(true);
            // A pickup hidden with its stage, or destroyed with it, lets the cycle go on.
            while (shown is { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                yield return Wait.Frame;
        }
        if (BrightDataAgreeFirst)
            yield break;
        if (BrightdataCheckCount < BRIGHTDATA_CHECK_COUNT)
            StartRoutine(nameof(BrightDataAreaCheck), BrightDataAreaCheck(false));
    }

    /// <summary>Each new day clears the count; after a while it offers the permission popup, at most every few days.</summary>
    public IEnumerator<Wait> BrightDataNextDayPopupCoroutine()
    {
        DateTime today = Clock.Now;
        if (BrightDataLastDate.DayOfYear != today.DayOfYear)
        {
            BrightdataCheckCount = 0;
            BrightDataStoreClose = false;
        }
        if (!BrightDataAgreeFirst && BrightdataCheckCount < BRIGHTDATA_CHECK_COUNT)
            ActiveBrightData();
        DateTime lastPopup = BrightDataLastPopupDate;
        if (lastPopup.DayOfYear == today.DayOfYear)
            yield break;
        if ((today - lastPopup).TotalDays < PermissionOfferPauseDays && BrightDataPermissionOfferPopupOpen)
            yield break;
        if (BrightDataPermissionPopupOpen)
        {
            BrightDataLastDate = Clock.Now;
            yield break;
        }
        yield return Yielders.WaitForSeconds(
            BuildSetting.IS_DEV ? DevBrightdataFirstCheckTimer : brightdataFirstCheckTimer
        );
        if (!BrightDataPermissionPopupOpen)
        {
            Singletons.uiManager?.BrightDataPermissionPopupOpen(EOfferId.br_popup, false);
            BrightDataPermissionOfferPopupOpen = true;
        }
        BrightDataLastPopupDate = Clock.Now;
        BrightDataLastDate = Clock.Now;
    }

    /// <summary>Nothing to do yet: kept for the day the data-sharing offer can be switched on in the game.</summary>
    public void ActiveBrightData() { }

    /// <summary>Pays the consent's jewels once per install, flying from a point of the screen.</summary>
    public void GetBrightDataReward(RectObject? rewardTransform)
    {
        if (BrightDataAgreeFirst)
            return;
        BrightDataAgreeFirst = true;
        UIManager? hud = Singletons.uiManager;
        if (hud is { jewelBox.ActiveSelf: false })
            hud.jewelBox.SetActive(true);
        Jewel += BRIGHT_DATA_JEWEL_COUNT;
        if (hud?.JewelEffector is { Owner.ActiveInHierarchy: true } effector)
            effector.Play(BRIGHT_DATA_JEWEL_COUNT, spreadPoint: rewardTransform);
    }

    /// <summary>Every data-sharing pickup of the current stage, on its base floor and in every district.</summary>
    public IEnumerable<BrightDataArea> AllBrightDataAreas()
    {
        if (CurStage is not { } stage)
            yield break;
        foreach (BrightDataAreas[] groups in (BrightDataAreas[][])[stage.brightDatatAreas, stage.brightDatatAreasSD])
        {
            foreach (BrightDataAreas group in groups)
            {
                foreach (BrightDataArea? area in group.brightDataArea)
                {
                    if (area is { IsDestroyed: false })
                        yield return area;
                }
            }
        }
    }

    private BrightDataArea? NearestBrightDataArea()
    {
        if (CurStage is not { } stage || stage.Player is not { } player)
            return null;
        return FloorObjectScan.Nearest(
            stage,
            Groups(stage.brightDatatAreas),
            Groups(stage.brightDatatAreasSD),
            player.Owner.Position,
            static _ => true,
            hideScanned: true
        );
    }

    private static BrightDataArea[][] Groups(BrightDataAreas[] groups) =>
        Array.ConvertAll(groups, group => group.brightDataArea);

    // A missing date is now, and stored; an unreadable one is now, and left as it is.
    private static DateTime ReadDate(string key)
    {
        if (!Prefs.Plain.HasKey(key))
        {
            DateTime now = Clock.Now;
            Prefs.Plain.SetString(key, now.DateTimeToString());
            return now;
        }
        DateTime stored = Prefs.Plain.GetString(key).ToDateTime();
        return stored == DateTime.MinValue ? Clock.Now : stored;
    }
}
