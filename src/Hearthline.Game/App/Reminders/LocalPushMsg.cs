/*
 * Appends five reminders to MobileNotificationRegister's list and schedules nothing itself, so
 * RegistMobileNotification has to run afterwards.
 */
using Hearthline;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>The five reminders to come back, in the device's language rather than the game's.</summary>
public static class LocalPushMsg
{
    private const int Noon = 12;

    private static readonly Language[] Translated =
    [
        Language.French,
        Language.German,
        Language.Japanese,
        Language.Korean,
        Language.Portuguese,
        Language.ChineseTraditional,
    ];

    /// <summary>Adds the reminders to the register's list, in a new order each time.</summary>
    public static void RegistMobileNotifications()
    {
        (int Title, int Body)[] pairs = [(1, 1), (2, 2), (3, 2), (4, 3), (5, 4)];
        // Only the texts are shuffled; the times below stay in order, and Zip joins the two by
        // position.
        pairs.Shuffle();

        // Called at 15:00, this gives 18:00 today, 03:00 tomorrow, then noon on each of the next
        // three days.
        DateTime now = Clock.Now;
        DateTime noon = now.Date.AddHours(Noon);
        DateTime[] times = [now.AddHours(3), now.AddHours(12), noon.AddDays(1), noon.AddDays(2), noon.AddDays(3)];
        foreach (((int title, int body), DateTime time) in pairs.Zip(times))
        {
            MobileNotificationRegister.notificationMessageList.Add(
                new(Text($"Push_Title{title}"), Text($"Push_Body{body}"), time)
            );
        }
    }

    /// <summary>
    /// A device language outside Translated gets English, and a key without a text is shown as the
    /// key itself.
    /// </summary>
    private static string Text(string key)
    {
        Language device = LanguageTag.Parse(World.Current.Settings.Device.Language);
        return DataBase.Get<Locale>(key)?.TextIn(Translated.Contains(device) ? device : Language.English) ?? key;
    }
}
