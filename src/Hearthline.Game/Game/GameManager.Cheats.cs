using Quorvel.BuildTools;
using Quorvel.Statics;

namespace Hearthline;

// The developers' shortcuts, bound to the development panel; nothing in the game calls them. Each does nothing in a
// release build, whoever calls it.
public sealed partial class GameManager
{
    private const int PlayMoneyCheatUnits = 10000;
    private const int TicketCheatJewels = 10;

    /// <summary>Ten thousand of the stage's money units into the current purse.</summary>
    public void PlayMoneyCheat()
    {
        if (!BuildSetting.IS_DEV)
            return;
        long unit = CurStageData?.money_unit ?? 1;
        Money = (int)Math.Clamp(Money + unit * PlayMoneyCheatUnits, 0L, int.MaxValue);
    }

    /// <summary>Ten jewels.</summary>
    public void TicketCheat()
    {
        if (BuildSetting.IS_DEV)
            Jewel += TicketCheatJewels;
    }

    /// <summary>As many counter grants of star experience as the whole stage holds, so every level is passed.</summary>
    public void MaxLevelUpCheat()
    {
        if (!BuildSetting.IS_DEV)
            return;
        int perGrant = StarLevelHelper.GetExp(EStarLevelFacilityType.Counter, isBasic: true);
        if (perGrant <= 0)
        {
            Log.Warning("[GameManager.MaxLevelUpCheat] A counter grants no star experience; nothing to grant.");
            return;
        }
        Vector3 at = CurStage?.Player?.Owner.Position ?? Vector3.Zero;
        int grants = StarLevelHelper.GetMaxExp(StageId) / perGrant;
        for (int i = 0; i < grants; i++)
            StarLevelHelper.AcquireExp(EStarLevelFacilityType.Counter, at);
    }

    /// <summary>The scooter, as if bought.</summary>
    public void SetSegwayCheat()
    {
        if (BuildSetting.IS_DEV)
            KeepScooter();
    }

    /// <summary>An interstitial now, counted as today's, and the pacing started again from it.</summary>
    public void InterstitialCheat()
    {
        if (!BuildSetting.IS_DEV)
            return;
        if (Singletons.uiManager is { IsDestroyed: false } hud)
            hud.StartRoutine(nameof(UIManager.OpenInterstitial), hud.OpenInterstitial(false));
        int day = InstallDay;
        InterstitialDynamicInterval.SetLastCountWithCheat(day, InterstitialDynamicInterval.GetLastCount(day) + 1);
        RestartRoutine(nameof(InterstitialCoroutine), InterstitialCoroutine(false));
        Singletons.uiManager?.IntersticialCheatInit();
    }

    /// <summary>One more day on the development clock of <see cref="ElapsedDay"/>.</summary>
    public void SetCheatDay()
    {
        if (!BuildSetting.IS_DEV)
            return;
        Prefs.Typed.SetInt(CheatDayKey, CheatDay + 1);
        Singletons.uiManager?.DayCheatInit();
    }

    /// <summary>The data-sharing offer as if a day had passed since it last ran, with nothing shown or closed yet.</summary>
    public void BrightDataDayCheat()
    {
        if (!BuildSetting.IS_DEV)
            return;
        BrightDataLastDate = Clock.Now.AddDays(-1);
        BrightDataLastPopupDate = BrightDataLastPopupDate.AddDays(-1);
        BrightdataCheckCount = 0;
        BrightDataStoreClose = false;
        Singletons.uiManager?.BrightDataDayCheatInit();
    }

    /// <summary>The day of the install that interstitial pacing counts by: the first day is 1.</summary>
    public int InstallDay => (int)(Clock.Now - FirstDate).TotalDays + 1;
}
