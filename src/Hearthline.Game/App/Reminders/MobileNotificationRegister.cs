/*
 * Hands the reminders in its list to the device's notification service and asks for the permission
 * to show them. LocalPushMsg fills the list first; RegistMobileNotification then cancels what is
 * scheduled and schedules each entry through RegistNotification_Device. Two numbers kept in Prefs
 * outlive the run: one stops a second permission request, the other ends the one-minute test of
 * development builds.
 */
using Hearthline.Services;
using Quorvel.BuildTools;
using static System.FormattableString;

namespace Quorvel.Core;

/// <summary>Replaces the reminders that an earlier run scheduled with those of its list.</summary>
public static class MobileNotificationRegister
{
    private const string RequestedKey = "request_noti";
    private const string TestedKey = "PUSH_TEST";
    private const int DefaultImportance = 3;

    private static readonly NotificationChannel Channel = new(
        "game_channel0",
        "Default Channel",
        "Generic notifications",
        DefaultImportance
    );

    public static List<NotificationMessage> notificationMessageList { get; } = [];

    private static INotifications Service => OutsideServices.Current.Notifications;

    /// <summary>Asks for the permission, once per installation.</summary>
    public static void Initilize()
    {
        PrintLog(nameof(Initilize), "Begin");
        if (Service.HasPermission)
        {
            PrintLog(nameof(Initilize), "Has Permission True");
        }
        else if (Prefs.Plain.GetInt(RequestedKey) != 0)
        {
            PrintLog(nameof(Initilize), "Already Requested");
        }
        else
        {
            // The flag is stored before the request is made, so the player is not asked again
            // whatever the answer, or if the game ends meanwhile.
            Prefs.Plain.SetInt(RequestedKey, 1);
            Service.RequestPermission();
            PrintLog(nameof(Initilize), "Request");
        }
        PrintLog(nameof(Initilize), "End");
    }

    public static void RegistMobileNotification()
    {
        PrintLog(nameof(RegistMobileNotification), "Begin");
        // Reminders from an earlier run would otherwise still fire beside the new ones.
        CancelAllNotifications();
        foreach ((string title, string body, DateTime time) in notificationMessageList)
            RegistNotification_Device(title, body, time);
        // Set only after the loop, because RegistNotification_Device reads this flag for each
        // entry: set any earlier, the later reminders of the test run would keep their real times.
        if (BuildSetting.IS_DEV)
            Prefs.Plain.SetInt(TestedKey, 1);
        PrintLog(nameof(RegistMobileNotification), "End");
    }

    public static void CancelAllNotifications()
    {
        PrintLog(nameof(CancelAllNotifications), "Begin");
        Service.CancelAll();
        PrintLog(nameof(CancelAllNotifications), "End");
    }

    /// <summary>A development build's first run has everything fire in a minute, so that it can be seen.</summary>
    public static void RegistNotification_Device(string title, string body, DateTime time)
    {
        const string Method = nameof(RegistNotification_Device);
        PrintLog(Method, Invariant($"Begin. title: {title},  msg: {body},  time: {time:s}"));
        if (BuildSetting.IS_DEV && Prefs.Plain.GetInt(TestedKey) == 0)
            time = Clock.Now.AddMinutes(1);
        // The id is only logged; CancelAll needs none, so it is not kept.
        int id = Service.Schedule(new Notification(Channel, title, body, time));
        PrintLog(Method, Invariant($"Result. title: {title}, msg: {body}, time: {time:s}, result: {id}"));
        PrintLog(Method, "End");
    }

    public static void PrintLog(string method, string message) =>
        Log.Info($"[Quorvel.MobileNotiRegister.{method}] {message}");

    /// <summary>A reminder and the local time at which it fires.</summary>
    public sealed record NotificationMessage(string title, string msg, DateTime tm);
}
