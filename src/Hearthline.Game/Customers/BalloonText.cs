using System.Globalization;

namespace Hearthline;

/// <summary>A reusable text of sprite-and-count lines; what it hands out is valid until it is written again.</summary>
public sealed class BalloonText
{
    private char[] _buffer = new char[64];
    private int _length;

    public ReadOnlySpan<char> Text => _buffer.AsSpan(0, _length);

    public void Clear() => _length = 0;

    /// <summary>Adds the line "&lt;sprite=N&gt; count".</summary>
    public void AppendLine(int spriteIndex, int count)
    {
        Append("<sprite=");
        AppendNumber(spriteIndex);
        Append("> ");
        AppendNumber(count);
        Append("\n");
    }

    /// <summary>Drops the final line break.</summary>
    public void TrimEnd()
    {
        if (_length > 0 && _buffer[_length - 1] == '\n')
            _length--;
    }

    public override string ToString() => new(Text);

    public void Append(ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(_buffer.AsSpan(_length));
        _length += text.Length;
    }

    public void AppendNumber(int value)
    {
        Reserve(11);
        value.TryFormat(_buffer.AsSpan(_length), out int written, provider: CultureInfo.InvariantCulture);
        _length += written;
    }

    private void Reserve(int more)
    {
        if (_length + more > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + more));
    }
}
