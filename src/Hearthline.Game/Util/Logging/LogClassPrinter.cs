using System.Runtime.CompilerServices;

namespace Quorvel.Util;

/// <summary>Writes one class's log lines under the tag [Quorvel.Class.Function].</summary>
public sealed class LogClassPrinter(string className, string colorHex)
{
    public const string QuorvelSign = "Quorvel";

    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public string ClassName { get; } = className;

    /// <summary>The colour in which a log viewer may show the lines; they carry no markup themselves.</summary>
    public string ColorHex { get; } = colorHex.StartsWith('#') ? colorHex : "#" + colorHex;

    public bool Enable { get; set; } = true;

    public void Log(string funcName, string? log) => Write(Hearthline.Engine.Log.Info, funcName, log);

    public void Warning(string funcName, string? log) => Write(Hearthline.Engine.Log.Warning, funcName, log);

    public void Error(string funcName, string? log) => Write(line => Hearthline.Engine.Log.Error(line), funcName, log);

    /// <summary>The one printer of that function, by default the calling one.</summary>
    public FuncLogPrinter GetFuncPrinter([CallerMemberName] string funcName = "") =>
        _funcPrinterSet.TryGetValue(funcName, out var printer)
            ? printer
            : _funcPrinterSet[funcName] = new FuncLogPrinter(this, funcName);

    private void Write(Action<string> sink, string funcName, string? log)
    {
        if (Enable)
        {
            sink($"[{QuorvelSign}.{ClassName}.{funcName}] {log}");
        }
    }
}
