namespace Hearthline;

/// <summary>The one way out to the browser. Addresses come from texts and settings, so only web pages pass.</summary>
public static class WebLink
{
    /// <summary>A page is to be shown. Whoever has a browser listens.</summary>
    public static event Action<Uri>? Requested;

    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            Requested?.Invoke(page);
        else
            Log.Warning($"[WebLink.Open] Not a web address: {address}");
    }
}
