namespace Hearthline.Services;

/// <summary>The way to the player's browser.</summary>
public interface ILinks
{
    void Open(Uri page);
}

/// <summary>Hands web pages, and nothing else, to the host's browser.</summary>
public sealed class LocalLinks : LocalService, ILinks
{
    /// <summary>Set by a host that has one.</summary>
    public Action<Uri>? Browser { get; set; }

    public void Open(Uri page)
    {
        if (IsWorking && page.IsWebAddress())
            Browser?.Invoke(page);
    }
}

internal static class WebAddress
{
    public static bool IsWebAddress(this Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
