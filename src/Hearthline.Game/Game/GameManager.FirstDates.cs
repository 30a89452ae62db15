using System.Globalization;

namespace Hearthline;

// When the game was first started, how long ago that was, and the checks that wait for it.
public sealed partial class GameManager
{
    private const string FirstDateKey = "gm_fd";
    private const string FirstDate24Key = "gm_fd_24";
    private const string CheatDayKey = "gm_fd_24_cheat";
    private const string DateFormat = "yyyy/MM/dd HH:mm:ss";
    private const float SnsPopupSeconds = 600f;
    private const float OfferSeconds = 300f;

    /// <summary>
    /// The first start. Stored with the 24-hour field: the 12-hour form read back 12 hours wrong for an afternoon start.
    /// </summary>
    public DateTime FirstDate => StoredDate(FirstDateKey);

    public DateTime FirstDate_24 => StoredDate(FirstDate24Key);

    /// <summary>Extra days that a development build may add.</summary>
    public int CheatDay => Prefs.Typed.GetInt(CheatDayKey);

    /// <summary>Whole days since the first start.</summary>
    public int ElapsedDay
    {
        get
        {
            DateTime now = Clock.Now;
            if (Quorvel.BuildTools.BuildSetting.IS_DEV)
                now = now.AddDays(CheatDay);
            return Math.Max(0, (int)(now - FirstDate_24).TotalDays);
        }
    }

    public bool FirstEventStageEnter
    {
        get => Prefs.Typed.GetInt(nameof(FirstEventStageEnter)) == 1;
        set => Prefs.Typed.SetInt(nameof(FirstEventStageEnter), value ? 1 : 0);
    }

    /// <summary>Whether this user started new in this version; decided the first time it is asked.</summary>
    public bool NewUser
    {
        get
        {
            string key = $"NewUser_{Quorvel.Core.App.AppFootTail}";
            if (!Prefs.Typed.HasKey(key))
                Prefs.Typed.SetBool(key, InstanceData.FirstOrDefault() is not { stageProgress: > 0f });
            return Prefs.Typed.GetBool(key);
        }
    }

    /// <summary>A day after the first start: the follow-us popup after 10 minutes of play, the offers after 5.</summary>
    public void CheckPlayTime()
    {
        if (ElapsedDay < 1)
            return;
        StartRoutine(nameof(ICheckPlayTime), ICheckPlayTime(SnsPopupSeconds, ActiveSNSPopup));
        StartRoutine(nameof(ICheckPlayTime), ICheckPlayTime(OfferSeconds, OfferManager.OfferAfterStartTime));
    }

    public IEnumerator<Wait> ICheckPlayTime(float time, Action action)
    {
        yield return Yielders.WaitForSeconds(time);
        action();
    }

    private static DateTime StoredDate(string key)
    {
        if (
            DateTime.TryParseExact(
                Prefs.Typed.GetString(key),
                DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime stored
            )
        )
        {
            return stored;
        }
        DateTime now = Clock.Now;
        Prefs.Typed.SetString(key, now.ToString(DateFormat, CultureInfo.InvariantCulture));
        return now;
    }
}
