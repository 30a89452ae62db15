namespace Hearthline.Desktop;

/// <summary>
/// A buffer in the driver's memory whose contents are replaced as often as every draw. Its storage is made anew only
/// when the contents outgrow it, then with room to spare, and a refill that fits writes over the start of what is
/// there. Storage made anew at each refill's own size left the driver's heap strewn with freed blocks of odd sizes,
/// and the process held more after every minute of play.
/// </summary>
/// <param name="target">The binding point it is filled through, such as the array or the element array buffer.</param>
internal sealed unsafe class RefilledBuffer(int target) : IDisposable
{
    private nint _storedBytes;

    public uint Id { get; } = Gl.New(Gl.GenBuffers);

    /// <summary>Replaces the contents, and leaves the buffer bound.</summary>
    /// <param name="usage">The driver's hint, such as <see cref="Gl.StreamDraw"/> for contents drawn once.</param>
    public void Refill<T>(ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        Gl.BindBuffer(target, Id);
        nint bytes = (nint)data.Length * sizeof(T);
        if (bytes > _storedBytes)
        {
            _storedBytes = Math.Max(bytes, _storedBytes * 2);
            Gl.BufferData(target, _storedBytes, null, usage);
        }
        fixed (T* start = data)
        {
            Gl.BufferSubData(target, 0, bytes, start);
        }
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}
