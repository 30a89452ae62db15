/*
 * Hands a page's address to the desktop shell, and turns a Win32Exception into a logged error and
 * false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Hearthline.Desktop;

/// <summary>The user's default web browser.</summary>
internal static class Browser
{
    public static bool Open(Uri page)
    {
        try
        {
            // Start may return null when no new process was started.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could open {page}: {exception.Message}");
            return false;
        }
    }
}
