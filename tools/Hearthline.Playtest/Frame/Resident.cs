using Microsoft.Win32.SafeHandles;

namespace Hearthline.Playtest;

/// <summary>
/// How much of the machine's memory the tool's process holds, the game it plays included, read from the kernel's own
/// count rather than guessed from the runtime's. A player's process is as large as its peak, which
/// <see cref="PeakWatch"/> measures over a stretch of a run.
/// </summary>
public static class Resident
{
    private const double KilobytesInAMegabyte = 1024;
    private const double BytesInAMegabyte = 1024 * KilobytesInAMegabyte;

    /// <summary>The status file runs to about 1.5 kB.</summary>
    private const int StatusBytes = 4096;

    private static readonly byte[] HeldField = "VmRSS:"u8.ToArray();
    private static readonly byte[] PeakField = "VmHWM:"u8.ToArray();

    /// <summary>Writing this to the file starts the kernel's peak again from what the process holds now.</summary>
    private const string ClearRefs = "/proc/self/clear_refs";
    private const string ResetPeakCode = "5";

    /// <summary>The kernel's status of this process, open for the whole run: reading it again reads it anew.</summary>
    private static readonly SafeFileHandle? Status = File.Exists("/proc/self/status")
        ? File.OpenHandle("/proc/self/status")
        : null;

    [ThreadStatic]
    private static byte[]? _text;

    public static double Megabytes => Read(HeldField) ?? Environment.WorkingSet / BytesInAMegabyte;

    /// <summary>The kernel's peak since the process began or since <see cref="ResetPeak"/>.</summary>
    internal static double KernelPeakMegabytes => Read(PeakField) ?? Megabytes;

    internal static void ResetPeak()
    {
        if (File.Exists(ClearRefs))
            File.WriteAllText(ClearRefs, ResetPeakCode);
    }

    /// <summary>
    /// A line of the status, in megabytes, or null where the system keeps no such file. It allocates nothing: it is
    /// read while the bench counts what the game allocates.
    /// </summary>
    private static double? Read(ReadOnlySpan<byte> field)
    {
        if (Status is null)
            return null;
        byte[] text = _text ??= new byte[StatusBytes];
        ReadOnlySpan<byte> status = text.AsSpan(0, RandomAccess.Read(Status, text, fileOffset: 0));
        int start = status.IndexOf(field);
        if (start < 0)
            return null;
        // "VmRSS:\t  318044 kB"
        long kilobytes = 0;
        foreach (byte character in status[(start + field.Length)..])
        {
            if (character is >= (byte)'0' and <= (byte)'9')
                kilobytes = kilobytes * 10 + character - '0';
            else if (character == (byte)'\n')
                break;
        }
        return kilobytes / KilobytesInAMegabyte;
    }
}

/// <summary>
/// The most memory the process held over a stretch of a run. The kernel's own peak misses memory that was handed back
/// without unmapping it (the collector and the C library both do), so a thread of its own also samples what is held
/// every few milliseconds, and the larger of the two counts.
/// </summary>
public sealed class PeakWatch : IDisposable
{
    private const int SampleMilliseconds = 5;

    private readonly Thread _sampler;
    private readonly Lock _gate = new();
    private volatile bool _isStopping;
    private double _sampled;

    public PeakWatch()
    {
        Resident.ResetPeak();
        _sampled = Resident.Megabytes;
        _sampler = new Thread(Sample) { IsBackground = true, Name = "Resident memory" };
        _sampler.Start();
    }

    /// <summary>The most held since the watch began or was last restarted.</summary>
    public double Megabytes
    {
        get
        {
            lock (_gate)
                return Math.Max(_sampled, Resident.KernelPeakMegabytes);
        }
    }

    /// <summary>Returns the peak so far and starts a new one from what is held now.</summary>
    public double Restart()
    {
        lock (_gate)
        {
            double peak = Math.Max(_sampled, Resident.KernelPeakMegabytes);
            Resident.ResetPeak();
            _sampled = Resident.Megabytes;
            return peak;
        }
    }

    public void Dispose()
    {
        _isStopping = true;
        _sampler.Join();
    }

    private void Sample()
    {
        while (!_isStopping)
        {
            lock (_gate)
                _sampled = Math.Max(_sampled, Resident.Megabytes);
            Thread.Sleep(SampleMilliseconds);
        }
    }
}
