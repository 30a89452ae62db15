using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Services;

/// <summary>A file of JSON lines in the data folder. A full file replaces the one before it, so two is all there are.</summary>
public sealed class EventLog(string fileName)
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path = Prefs.Files.PathOf(fileName);
    private readonly TimeProvider _clock = World.Current.Settings.Clock;
    private bool _isBroken;

    public void Write(string service, string name, EventParams? parameters)
    {
        if (_isBroken)
            return;
        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length >= MaxBytes)
                File.Move(_path, _path + ".old", overwrite: true);

            var line = new Line(_clock.GetUtcNow(), service, name, parameters ?? []);
            File.AppendAllText(_path, JsonSerializer.Serialize(line, Format) + "\n");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // Errors go to the crash log, which is one of these: give up first.
            _isBroken = true;
            Log.Error($"{fileName} cannot be written: {exception.Message}");
        }
    }

    private sealed record Line(DateTimeOffset Time, string Service, string Event, IDictionary<string, object> Params);
}
