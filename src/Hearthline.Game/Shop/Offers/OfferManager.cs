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

    private static readonly Dictionary<OfferInfoType, OfferInfo> _offerInfos = new(SlotCount);
    private static readonly Dictionary<OfferInfoType, OfferInfo> _currentOffers = new(SlotCount);
    private static readonly List<KeyValuePair<OfferInfoType, OfferInfo>> _rollingOffers = new(SlotCount);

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
}
