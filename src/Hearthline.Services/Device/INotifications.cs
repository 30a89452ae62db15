using System.Text.Json;

namespace Hearthline.Services;

/// <summary>A kind of notification that the player can turn off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder and the local time at which it is due.</summary>
public sealed record Notification(NotificationChannel Channel, string Title, string Body, DateTime Time);

/// <summary>The device's reminders.</summary>
public interface INotifications
{
    bool HasPermission { get; }

    void RequestPermission();

    /// <summary>Takes back what is scheduled and what is on display.</summary>
    void CancelAll();

    /// <summary>The new notification's id, or -1 if it was not taken.</summary>
    int Schedule(Notification notification);
}

/// <summary>Keeps the schedule in a file. Nothing pops up on the desktop.</summary>
public sealed class LocalNotifications : LocalService, INotifications
{
    public const string FileName = "notifications.json";

    private readonly List<Notification> _schedule = [];
    private bool _isWritePending;

    public bool HasPermission => Mode != ServiceMode.Refusing;

    /// <summary>How often this run asked for the permission.</summary>
    public int PermissionRequests { get; private set; }

    public void RequestPermission() => PermissionRequests++;

    public void CancelAll()
    {
        _schedule.Clear();
        WriteSoon();
    }

    public int Schedule(Notification notification)
    {
        if (Mode == ServiceMode.Failing)
            return -1;
        _schedule.Add(notification);
        WriteSoon();
        return _schedule.Count;
    }

    private void WriteSoon()
    {
        if (!_isWritePending)
            Later(Write);
        _isWritePending = true;
    }

    private void Write()
    {
        _isWritePending = false;
        Prefs.Files.Write(FileName, JsonSerializer.Serialize(_schedule, JsonSerializerOptions.Web));
    }
}
