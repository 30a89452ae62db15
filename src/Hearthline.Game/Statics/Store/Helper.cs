using System.Text.Json;
using Quorvel.Util;

namespace Quorvel.Statics;

/// <summary>Loads the design tables that the versions resource names.</summary>
public static partial class Helper
{
    public const string VersionsPath = "text/statics/versions";
    public const string FileExtension = ".json";

    private const string Missing = "is missing";
    private const string NoRows = "has a header but no rows";
    private const string UnreadableRows = "has rows that cannot be read";
    private const string BadName = "is named by a table name that may hold only letters, digits and '_'";

    private static readonly List<TableFault> Faulty = [];
    private static IParser _parser = new Parser();

    public delegate void LoadingListener(bool isSuccess);

    /// <summary>The versions object: one member per table.</summary>
    public static JsonElement? staticVersionSet { get; private set; }

    public static string staticVersions => staticVersionSet is { } versions ? JsonSerializer.Serialize(versions) : "";

    /// <summary>The files that the last load found missing or unreadable, each with the reason.</summary>
    public static IReadOnlyList<TableFault> Faults => Faulty;

    /// <summary>Each table's name and version, in the order of loading.</summary>
    public static IEnumerable<(string Name, int Version)> Versions =>
        staticVersionSet?.EnumerateObject().Select(table => (table.Name, table.Value.Text().IntValue())) ?? [];

    public static void Init(IParser parser) => _parser = parser;

    /// <summary>Start-up's way in: fills the store, or ends the game with an error that names each bad file.</summary>
    public static bool LoadOrFail()
    {
        if (LoadFromResources() && Faulty.Count == 0)
        {
            DataBase.SetInitialized();
            return true;
        }

        var message =
            $"The game cannot start: a table it ships with cannot be read. {string.Join("; ", Faulty)}. Reinstalling the game restores its tables.";
        Log.Error(message);
        World.Current.Lifecycle.Fail(message);
        return false;
    }

    public static void Load(LoadingListener? listener)
    {
        var isSuccess = LoadFromResources();
        listener?.Invoke(isSuccess);
    }

    /// <summary>False only without a versions resource; a bad table is skipped and noted in <see cref="FaultyFiles"/>.</summary>
    public static bool LoadFromResources()
    {
        Faulty.Clear();
        const string versionsFile = VersionsPath + FileExtension;
        var versionsText = LoadText(versionsFile, out var unread);
        if (!JsonText.TryParse(versionsText, JsonValueKind.Object, out var versions, out var malformed))
        {
            Faulty.Add(new TableFault(versionsFile, versionsText is null ? unread ?? Missing : malformed!));
            return false;
        }

        staticVersionSet = versions;
        foreach (var (name, version) in Versions)
        {
            if (LoadTable(name, version) is { } fault)
            {
                Faulty.Add(new TableFault(PathOf(name, version), fault));
            }
        }

        return true;
    }

    /// <summary>Reads and parses one table; why it could not, or null once its rows are in the store.</summary>
    private static string? LoadTable(string name, int version)
    {
        if (!IsTableName(name))
        {
            return BadName;
        }

        var text = LoadText(PathOf(name, version), out var unread);
        if (text is null)
        {
            return unread ?? Missing;
        }

        return _parser.ParseStatic(name, text) ? null : WhyRefused(text);
    }

    /// <summary>Why the store refused a table's text; only a refused table is read a second time, to say it.</summary>
    private static string WhyRefused(string text)
    {
        if (!JsonText.TryParse(text, JsonValueKind.Array, out var table, out var malformed))
        {
            return malformed!;
        }

        return table.GetArrayLength() < 2 ? NoRows : UnreadableRows;
    }

    /// <summary>
    /// Loads the text table alone, for what speaks before start-up loads the rest (the consent form). The full load
    /// reads it again, and a key read twice replaces its row in place. False when the table cannot be read.
    /// </summary>
    public static bool LoadTextsEarly()
    {
        if (DataBase.Initialized || DataBase.HasRows<Locale>())
        {
            return true;
        }

        if (!JsonText.TryParse(LoadText(VersionsPath + FileExtension), JsonValueKind.Object, out var versions))
        {
            return false;
        }

        foreach (var table in versions.EnumerateObject())
        {
            if (table.Name == nameof(Locale))
            {
                return LoadData(table.Name, table.Value.Text().IntValue(), out var text)
                    && _parser.ParseStatic(table.Name, text);
            }
        }

        return false;
    }

    /// <summary>Reads one table's resource; false when there is none.</summary>
    public static bool LoadData(string name, int version, out string? text)
    {
        text = IsTableName(name) ? LoadText(PathOf(name, version)) : null;
        return text is not null;
    }

    public static string PathOf(string name, int version) =>
        FormattableString.Invariant($"text/statics/{name}_{version}{FileExtension}");

    /// <summary>A name goes into a path or an address, so it must not be able to lead out of its folder.</summary>
    private static bool IsTableName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    internal static string? LoadText(string path) => LoadText(path, out _);

    /// <param name="fault">Why a file that is there could not be read; null when it is read, or simply missing.</param>
    private static string? LoadText(string path, out string? fault)
    {
        fault = null;
        try
        {
            return World.Current.Assets.ReadText(path);
        }
        catch (Exception e) when (e.IsDiskFailure())
        {
            fault = $"cannot be read: {e.Message}";
            Log.Error($"{path} {fault}");
            return null;
        }
    }
}

/// <summary>A shipped table file that could not be loaded, and why: it reads "file reason".</summary>
public sealed record TableFault(string File, string Reason)
{
    public override string ToString() => $"{File} {Reason}";
}
