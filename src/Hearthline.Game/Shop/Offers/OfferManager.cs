using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The store's timed offers that moments of play lead into: which offer a moment shows, by the day of play and a
/// rolling order, which offers are running, and the timers that end them. One offer of each family runs at a time;
/// its name and start are stored, so that it goes on after a restart on the same day.
/// </summary>
public static partial class OfferManager
{
    private const int SlotCount = (int)OfferInfoType.Total;
    private const string RollingOrderKey = "Offer_RollingOrder_Index";
    private const string AtGameStartDayKey = "OfferAtGameStart_Day_Once";
    private const string AfterStartTimeDayKey = "OfferAfterStartTime_Day_Once";
    private const string OfferedAdsFreeKey = "Offered_AdsFree";
    private const string OfferedAdsFree15Key = "Offered_AdsFree15";
    private const string OfferedAdsFree30Key = "Offered_AdsFree30";
    private const string OfferedStarterPackKey = "Offered_StarterPack";

    // The daily pack is offered every day of the first week, then every fifth day.
    private const int DailyPackFirstDays = 8;
    private const int DailyPackEveryDays = 5;

    // A day that no stored offer can have started on, so that a missing day key never matches today.
    private const int NoDay = -1;

    // The timers wake this often to read the clock: an offer ends within a second of its time.
    private const float TimerPollSeconds = 1f;

    private static readonly Dictionary<OfferInfoType, OfferInfo> _offerInfos = new(SlotCount);
    private static readonly Dictionary<OfferInfoType, OfferInfo> _currentOffers = new(SlotCount);
    private static readonly List<KeyValuePair<OfferInfoType, OfferInfo>> _rollingOffers = new(SlotCount);

    // Raised each time a slot's timer starts, so that an older timer of the same slot knows it is stale.
    private static readonly int[] _timerGenerations = new int[SlotCount];
    private static readonly Routine?[] _timers = new Routine?[SlotCount];

    private static bool _isInit;
    private static int _currentRollingOrder;
    private static int _elapsedDay;
    private static bool _isShowAtAppOpen;

    /// <summary>Once a run, a second after loading: loads the running offers, shows their buttons and restarts their timers.</summary>
    public static void Init(int elapsedDay)
    {
        if (_isInit)
            return;
        _elapsedDay = elapsedDay;
        RegisterOfferInfo();
        Load();
        InitCurrentOffer();
        _isInit = true;
    }

    /// <summary>From the second day on, once a day: the daily pack at the start of play.</summary>
    public static void OfferAtGameStart()
    {
        if (!_isInit || _elapsedDay == 0 || Prefs.Typed.GetInt(AtGameStartDayKey, NoDay) == _elapsedDay)
            return;
        Open(OfferType.VIPSUBSCRIPTIONPACK);
        Prefs.Typed.SetInt(AtGameStartDayKey, _elapsedDay);
    }

    /// <summary>Once a day, five minutes into play: the premium offer.</summary>
    public static void OfferAfterStartTime()
    {
        if (!_isInit || Prefs.Typed.GetInt(AfterStartTimeDayKey, NoDay) == _elapsedDay)
            return;
        Open(OfferType.PREMIUM);
        Prefs.Typed.SetInt(AfterStartTimeDayKey, _elapsedDay);
    }

    /// <summary>The ads-free offer, after the first interstitial of an install.</summary>
    public static void OfferAfterIntertial()
    {
        if (_isInit)
            Open(OfferType.ADSFREEPACK);
    }

    /// <summary>The daily pack once fifteen minutes have passed, else the ads-free offer, after a table is built.</summary>
    public static void OfferCreateTable(bool isDelay)
    {
        if (_isInit)
            Open(isDelay ? OfferType.VIPSUBSCRIPTIONPACK : OfferType.ADSFREEPACK);
    }

    /// <summary>The scooter's own offer, after a trial ride has ended.</summary>
    public static void OfferEndSegway()
    {
        if (_isInit)
            Open(OfferType.PREMIUM);
    }

    /// <summary>Opens the offer of a family that the day calls for.</summary>
    public static void Open(OfferType type)
    {
        if (!_isInit)
            return;
        switch (type)
        {
            case OfferType.ADSFREEPACK:
                OpenAds();
                break;
            case OfferType.PREMIUM:
                OpenRolling();
                break;
            case OfferType.VIPSUBSCRIPTIONPACK:
                OpenVIP();
                break;
        }
    }

    /// <summary>Whether an offer is running now.</summary>
    public static bool IsRunning(OfferInfoType type) => _currentOffers.ContainsKey(type);

    private static void OpenAds()
    {
        if (OfferOwnership.AdsFreeOwned || OfferOwnership.StarterOwned)
            return;
        if (_elapsedDay == 1)
        {
            OpenPopup(OfferInfoType.ADSFREEPACK_30);
            Prefs.Typed.SetBool(OfferedAdsFree30Key, true);
        }
        else if (_elapsedDay >= 2)
        {
            OpenPopup(OfferInfoType.ADSFREEPACK_0);
        }
        // The first day walks a chain: the full pack, then 15 % off, then the starter pack at half price.
        else if (!Prefs.Typed.GetBool(OfferedAdsFreeKey))
        {
            OpenPopup(OfferInfoType.ADSFREEPACK_0);
            Prefs.Typed.SetBool(OfferedAdsFreeKey, true);
        }
        else if (!Prefs.Typed.GetBool(OfferedAdsFree15Key))
        {
            OpenPopup(OfferInfoType.ADSFREEPACK_15);
            Prefs.Typed.SetBool(OfferedAdsFree15Key, true);
        }
        else
        {
            OpenPopup(OfferInfoType.STARTERPACK_50);
            Prefs.Typed.SetBool(OfferedStarterPackKey, true);
        }
    }

    private static void OpenRolling()
    {
        if (_elapsedDay == 0 && !OfferOwnership.DailyPackOwned && !OfferOwnership.PremiumOwned)
            OpenPopup(OfferInfoType.PREMIUM_0);
        else
            RollingPopup();
    }

    private static void OpenVIP()
    {
        if (CheckMeetCondition() && !OfferOwnership.DailyPackOwned)
        {
            OpenPopup(OfferInfoType.VIPSUBSCRIPTIONPACK_0);
            return;
        }
        Open(OfferType.PREMIUM);
        _isShowAtAppOpen = true;
    }

    private static bool CheckMeetCondition() =>
        _elapsedDay < DailyPackFirstDays || _elapsedDay % DailyPackEveryDays == 0;

    // One entry per run: the stored position moves on only at the next start.
    private static void RollingPopup()
    {
        int count = _rollingOffers.Count;
        if (_isShowAtAppOpen || count == 0)
            return;
        int position = _currentRollingOrder % count;
        if (OfferOwnership.DailyPackOwned || OfferOwnership.PremiumOwned)
        {
            int skipped = 0;
            while (_rollingOffers[position].Value.offerType == OfferType.PREMIUM)
            {
                if (++skipped >= count)
                    return;
                position = (position + 1) % count;
            }
        }
        _currentRollingOrder = position;
        OpenPopup(_rollingOffers[position].Key);
        Prefs.Typed.SetInt(RollingOrderKey, (position + 1) % count);
    }

    private static void OpenPopup(OfferInfoType type)
    {
        Save(type);
        if (!_currentOffers.TryGetValue(type, out OfferInfo? info))
            return;
        OfferPopupOpeners.OpenOffer(type);
        FlowTime(type, info.durationTime);
    }

    private static void RegisterOfferInfo()
    {
        _offerInfos.Clear();
        _rollingOffers.Clear();
        Register(OfferInfoType.ADSFREEPACK_0, OfferType.ADSFREEPACK, EProductName.afpack, -1f);
        Register(OfferInfoType.ADSFREEPACK_15, OfferType.ADSFREEPACK, EProductName.afpackoff15, 5f);
        Register(OfferInfoType.ADSFREEPACK_30, OfferType.ADSFREEPACK, EProductName.afpackoff30, 8f);
        Register(OfferInfoType.STARTERPACK_50, OfferType.ADSFREEPACK, EProductName.spacktimedeal, 5f);
        Register(OfferInfoType.PREMIUM_0, OfferType.PREMIUM, EProductName.prpro, 0f);
        Register(OfferInfoType.PREMIUM_10, OfferType.PREMIUM, EProductName.prprooff10, 8f);
        Register(OfferInfoType.PREMIUM_20, OfferType.PREMIUM, EProductName.prprooff20, 8f);
        Register(OfferInfoType.VIPSUBSCRIPTIONPACK_0, OfferType.VIPSUBSCRIPTIONPACK, EProductName.prmpackweekly, 0f);
        Register(OfferInfoType.JEWEL_20, OfferType.TICKET, EProductName.s6offgem1, 5f);
        Register(OfferInfoType.JEWEL_30, OfferType.TICKET, EProductName.s6offgem2, 5f);
        Register(OfferInfoType.JEWEL_40, OfferType.TICKET, EProductName.s6offgem3, 5f);
        Register(OfferInfoType.JEWEL_50, OfferType.TICKET, EProductName.s6offgem4, 5f);
        foreach (
            OfferInfoType rolling in (ReadOnlySpan<OfferInfoType>)
                [
                    OfferInfoType.PREMIUM_10,
                    OfferInfoType.PREMIUM_20,
                    OfferInfoType.JEWEL_20,
                    OfferInfoType.JEWEL_40,
                    OfferInfoType.JEWEL_30,
                    OfferInfoType.JEWEL_50,
                ]
        )
            _rollingOffers.Add(new(rolling, _offerInfos[rolling]));
    }

    private static void Register(OfferInfoType type, OfferType family, EProductName product, float hours) =>
        _offerInfos[type] = new OfferInfo(family, product, hours);

    private static void InitCurrentOffer()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            var type = (OfferInfoType)slot;
            if (!_currentOffers.TryGetValue(type, out OfferInfo? info))
                continue;
            OpenButton(info.productName);
            DateTime start = Prefs.Typed.GetString(OfferKeys.Of(info.offerType).StartTime).ToDateTime();
            if (start != DateTime.MinValue)
                FlowTime(type, GetRemainTime(start, info.durationTime));
        }
    }

    private static void FlowTime(OfferInfoType type, float seconds)
    {
        if (seconds <= 0f)
            return;
        int slot = (int)type;
        int generation = ++_timerGenerations[slot];
        _timers[slot]?.Stop();
        _timers[slot] = App.Coroutine(Timer(type, generation, Clock.UtcNow.AddSeconds(seconds)));
    }

    // Reads the clock rather than counting frames, so that the end comes at its time of day however the game ran.
    private static IEnumerator<Wait> Timer(OfferInfoType type, int generation, DateTime endUtc)
    {
        while (Clock.UtcNow < endUtc)
            yield return Yielders.WaitForSeconds(TimerPollSeconds);
        // A renewed offer has a timer of its own; this one no longer speaks for it.
        if (_timerGenerations[(int)type] != generation)
            yield break;
        _timers[(int)type] = null;
        Exit(type, EndPeriod);
    }

    private static void Exit(OfferInfoType type, Action<OfferInfoType> endAction)
    {
        if (!_currentOffers.TryGetValue(type, out OfferInfo? info))
            return;
        OfferPopupOpeners.CloseOffer(type);
        CloseButton(info.productName);
        // The family's keys may by now name a newer offer of the family, which is not this one's to end: its keys
        // stay, and so does the HUD button that it shares with this one, with its price in the store.
        OfferKeys keys = OfferKeys.Of(info.offerType);
        string stored = Prefs.Typed.GetString(keys.Name);
        if (stored == type.ToString())
        {
            Prefs.Typed.DeleteKey(keys.Name);
            Prefs.Typed.DeleteKey(keys.StartTime);
            Prefs.Typed.DeleteKey(keys.StartDay);
        }
        else if (
            Enum.TryParse(stored, out OfferInfoType newer)
            && _currentOffers.TryGetValue(newer, out OfferInfo? newerInfo)
            && SharesButton(info.productName, newerInfo.productName)
        )
        {
            OpenButton(newerInfo.productName);
        }
        _currentOffers.Remove(type);
        endAction(type);
    }

    // The chain goes on: on the first day the starter pack follows the 15 % offer, on the second the 30 % ads-free
    // offer follows the 10 % premium one.
    private static void EndPeriod(OfferInfoType type)
    {
        if (
            (type == OfferInfoType.ADSFREEPACK_15 && _elapsedDay == 0)
            || (type == OfferInfoType.PREMIUM_10 && _elapsedDay == 1)
        )
            Open(OfferType.ADSFREEPACK);
    }

    private static bool GetIsPassedTime(DateTime start, int durationSeconds) =>
        start.AddSeconds(durationSeconds) < Clock.Now;

    private static float GetRemainTime(DateTime start, int durationSeconds) =>
        (float)(start.AddSeconds(durationSeconds) - Clock.Now).TotalSeconds;

    private static void OpenButton(EProductName product) => Singletons.uiManager?.OpenOfferButton(product);

    private static void CloseButton(EProductName product) => Singletons.uiManager?.CloseOfferButton(product);

    private static bool SharesButton(EProductName one, EProductName other) =>
        Singletons.uiManager?.offerButtonView is { } buttons
        && buttons.GroupOf(one) is { } group
        && group == buttons.GroupOf(other);

    /// <summary>The stored keys of a family's running offer.</summary>
    private readonly record struct OfferKeys(string Name, string StartTime, string StartDay)
    {
        private static readonly OfferKeys[] ByFamily = Build();

        public static OfferKeys Of(OfferType family) => ByFamily[(int)family];

        private static OfferKeys[] Build()
        {
            var keys = new OfferKeys[(int)OfferType.Total];
            for (int i = 0; i < keys.Length; i++)
            {
                string name = $"CurrentOffer_{(OfferType)i}";
                keys[i] = new OfferKeys(name, name + "_StartTime", name + "_StartTime_Day");
            }
            return keys;
        }
    }
}
