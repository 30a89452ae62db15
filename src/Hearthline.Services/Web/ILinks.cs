namespace Hearthline.Services;

/// <summary>The way to the player's browser.</summary>
public interface ILinks
{
    /// <summary>Hands a page to the browser; false when none took it.</summary>
    bool Open(Uri page);
}

/// <summary>Hands web pages, and nothing else, to the host's browser.</summary>
public sealed class LocalLinks : LocalService, ILinks
{
    /// <summary>Set by a host that has one; answers whether it could show the page.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    public bool Open(Uri page) => IsWorking && page.IsWebAddress() && Browser?.Invoke(page) == true;
}

internal static class WebAddress
{
    public static bool IsWebAddress(this Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
