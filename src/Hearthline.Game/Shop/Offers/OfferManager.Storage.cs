using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// What the offers keep between runs: each family's running offer with the time and day it started, read back at
/// start-up.
/// </summary>
public static partial class OfferManager
{
    private static void Save(OfferInfoType type)
    {
        if (!_offerInfos.TryGetValue(type, out OfferInfo? info))
        {
            Log.Error($"Can't Save _offerInfos isn't exist {type}");
            return;
        }
        _currentOffers[type] = info;
        if (info.durationTime == 0)
            return;
        OfferKeys keys = OfferKeys.Of(info.offerType);
        Prefs.Typed.SetString(keys.Name, type.ToString());
        Prefs.Typed.SetInt(keys.StartDay, _elapsedDay);
        Prefs.Typed.SetString(keys.StartTime, Clock.Now.DateTimeToString());
    }

    private static void Load()
    {
        _currentOffers.Clear();
        if (
            !LoadFamily(OfferType.ADSFREEPACK, LoadAdsFree)
            || !LoadFamily(OfferType.PREMIUM, LoadPremium)
            || !LoadFamily(OfferType.TICKET, LoadTicket)
        )
            return;
        // A place below the order's start, which only a damaged save holds, starts the order again.
        _currentRollingOrder = Math.Max(0, Prefs.Typed.GetInt(RollingOrderKey));
    }

    // False when the stored name is not an offer of the registry, which ends the load there.
    private static bool LoadFamily(OfferType family, Action<OfferInfoType, OfferInfo, OfferKeys, DateTime> load)
    {
        OfferKeys keys = OfferKeys.Of(family);
        if (!Prefs.Typed.HasKey(keys.Name))
            return true;
        string name = Prefs.Typed.GetString(keys.Name);
        if (!Enum.TryParse(name, out OfferInfoType type) || !_offerInfos.TryGetValue(type, out OfferInfo? info))
        {
            Log.Warning($"The stored offer {name} of {family} is not offered any more.");
            return false;
        }
        DateTime start = Prefs.Typed.GetString(keys.StartTime).ToDateTime();
        // An offer lasts only the day it started on.
        if (Prefs.Typed.GetInt(keys.StartDay, NoDay) != _elapsedDay || start == DateTime.MinValue)
        {
            Prefs.Typed.DeleteKey(keys.Name);
            return true;
        }
        load(type, info, keys, start);
        return true;
    }

    private static void LoadAdsFree(OfferInfoType type, OfferInfo info, OfferKeys keys, DateTime start)
    {
        if (info.durationTime < 0)
        {
            // The full pack with no end goes once the 15 % offer has been shown.
            if (Prefs.Typed.GetBool(OfferedAdsFree15Key))
                Prefs.Typed.DeleteKey(keys.Name);
            else
                _currentOffers[type] = info;
            return;
        }
        if (!KeepWhileRunning(type, info, start))
            EndWithFollowUp(keys, day: 0, OfferedStarterPackKey, OfferInfoType.STARTERPACK_50);
    }

    private static void LoadPremium(OfferInfoType type, OfferInfo info, OfferKeys keys, DateTime start)
    {
        if (!KeepWhileRunning(type, info, start))
            EndWithFollowUp(keys, day: 1, OfferedAdsFree30Key, OfferInfoType.ADSFREEPACK_30);
    }

    private static void LoadTicket(OfferInfoType type, OfferInfo info, OfferKeys keys, DateTime start)
    {
        if (!KeepWhileRunning(type, info, start))
            Prefs.Typed.DeleteKey(keys.Name);
    }

    /// <summary>Keeps a stored offer whose time has not run out; false when it has.</summary>
    private static bool KeepWhileRunning(OfferInfoType type, OfferInfo info, DateTime start)
    {
        if (GetIsPassedTime(start, info.durationTime))
            return false;
        _currentOffers[type] = info;
        return true;
    }

    /// <summary>Forgets an ended offer; on the given day it gives way, once, to the offer that follows it.</summary>
    private static void EndWithFollowUp(OfferKeys keys, int day, string offeredKey, OfferInfoType next)
    {
        Prefs.Typed.DeleteKey(keys.Name);
        if (_elapsedDay != day || Prefs.Typed.GetBool(offeredKey))
            return;
        Save(next);
        Prefs.Typed.SetBool(offeredKey, true);
    }

    /// <summary>Forgets the family's running offer and when it started.</summary>
    private static void Forget(OfferKeys keys)
    {
        Prefs.Typed.DeleteKey(keys.Name);
        Prefs.Typed.DeleteKey(keys.StartTime);
        Prefs.Typed.DeleteKey(keys.StartDay);
    }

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
