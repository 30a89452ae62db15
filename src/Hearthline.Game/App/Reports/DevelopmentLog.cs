/*
 * Sends small web messages about a build: a mark in the log store that a version was played or had
 * an error, and the error's text to the chat. PingAfterPlaying and ReportError both go through
 * Mark, and everything leaves through Send. It does not check for a development build itself;
 * ErrorReporter does so before it calls.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Hearthline.Services;
using Quorvel.BuildTools;

namespace Quorvel.Core;

/// <summary>What development builds tell the team's log store and chat. Without their settings nothing is sent.</summary>
internal static class DevelopmentLog
{
    private const float PingSeconds = 600f;
    private const string AttachmentColor = "5040ff";

    private static BuildSetting Build => BuildSetting.singleton;

    /// <summary>Marks this version as really played.</summary>
    public static IEnumerator<Wait> PingAfterPlaying()
    {
        yield return Wait.Seconds(PingSeconds);
        Mark("test_log");
    }

    public static void ReportError(string text)
    {
        // The mark depends on LogAddress alone, so it is sent even when the chat has no settings.
        Mark("error_log");
        if (Build.ChatToken.Length == 0 || Build.ChatAddress.Length == 0)
            return;
        var report = new
        {
            channel = Build.ChatChannel,
            text,
            attachments = new[]
            {
                Attachment("Device Name", Environment.MachineName),
                Attachment("Device Model", RuntimeInformation.RuntimeIdentifier),
                Attachment("Operating System", RuntimeInformation.OSDescription),
            },
        };
        Send(new WebMessage(HttpMethod.Post, Build.ChatAddress, JsonSerializer.Serialize(report), Build.ChatToken));
    }

    /// <summary>
    /// The serializer writes an object by its runtime type, so the property names here become the
    /// names in the JSON.
    /// </summary>
    private static object Attachment(string title, string value) =>
        new
        {
            title,
            text = $"- {value}",
            color = AttachmentColor,
        };

    private static void Mark(string folder)
    {
        if (Build.LogAddress.Length == 0)
            return;
        string platform = OperatingSystem.IsAndroid() ? "aos" : "ios";
        // Dots are replaced in the path only, not in the address or the ".json" added below:
        // package com.example.game at 1.2.3 on Android gives test_log/com_example_game/aos/1_2_3.
        string path = $"{folder}/{Build.PackageId}/{platform}/{App.AppFootTail}".Replace('.', '_');
        Send(new WebMessage(HttpMethod.Put, $"{Build.LogAddress.TrimEnd('/')}/{path}.json", "1"));
    }

    private static void Send(WebMessage message) => OutsideServices.Current.Web.Send(message);
}
