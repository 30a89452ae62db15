namespace Quorvel.Util;

/// <summary>Writes one function's log lines, marked with where in the function they stand.</summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string funcName)
{
    public string FuncName { get; } = funcName;

    public void Begin(string? log = null) => Marked("BEGIN", log);

    public void End(string? log = null) => Marked("END", log);

    /// <summary>The function leaves early.</summary>
    public void Stop(string? log = null) => Marked("STOP", log);

    /// <summary>A step in the middle.</summary>
    public void Proc(string? log = null) => Marked("PROC", log);

    public void Call(string callFuncName, string? log = null) => Marked($"CALL | {callFuncName}", log);

    public void Callback(string callFuncName, string? log = null) => Marked($"CALLBACK | {callFuncName}", log);

    public void Log(string? log = null) => parent?.Log(FuncName, log);

    public void Warning(string? log = null) => parent?.Warning(FuncName, log);

    public void Error(string? log = null) => parent?.Error(FuncName, log);

    private void Marked(string marker, string? log) => Log(string.IsNullOrEmpty(log) ? marker : $"{marker} | {log}");
}
