using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>
/// A corner of a triangle. A glow of 1 shows its colour whatever the light. The colour is held in a byte a channel, as
/// a picture's pixels are: a restaurant's meshes run to a million corners, and four floats for it made each corner 44
/// bytes rather than 32.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = Bytes)]
public readonly record struct Vertex
{
    /// <summary>The size the graphics driver is told: three floats, three floats, four bytes and a float.</summary>
    public const int Bytes = 32;

    [FieldOffset(24)]
    private readonly uint _color;

    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0f)
    {
        Position = position;
        Normal = normal;
        _color = Pack(color);
        Glow = glow;
    }

    [field: FieldOffset(0)]
    public Vector3 Position { get; init; }

    [field: FieldOffset(12)]
    public Vector3 Normal { get; init; }

    /// <summary>Each channel to the nearest 255th, which leaves a colour made from bytes exactly as it was.</summary>
    public Color Color
    {
        get => Color.FromBytes((byte)_color, (byte)(_color >> 8), (byte)(_color >> 16), (byte)(_color >> 24));
        init => _color = Pack(value);
    }

    [field: FieldOffset(28)]
    public float Glow { get; init; }

    public void Deconstruct(out Vector3 position, out Vector3 normal, out Color color, out float glow) =>
        (position, normal, color, glow) = (Position, Normal, Color, Glow);

    private static uint Pack(Color color) =>
        Channel(color.R) | Channel(color.G) << 8 | Channel(color.B) << 16 | Channel(color.A) << 24;

    private static uint Channel(float value) => (uint)MathF.Round(Math.Clamp(value, 0f, 1f) * byte.MaxValue);
}
