/*
 * Checks that a vertex stores its colour at one byte a channel and that its fields lie in memory
 * at the offsets the driver is given. The first test reads the colour back from a new vertex and
 * from copies changed through "with"; the second views one vertex as raw bytes.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Tests;

public sealed class VertexTests
{
    /// <summary>
    /// Bytes round to nearest: 0.5 × 255 is 127.5 and is held as 128, and 0.001 × 255 is 0.255 and
    /// is held as 0.
    /// </summary>
    public static TheoryData<Color, Color> Colours =>
        new()
        {
            // One made from bytes, as the palettes are, comes back as it went in.
            { Color.Hex(0xE8453C), Color.Hex(0xE8453C) },
            { Color.FromBytes(1, 2, 254, 3), Color.FromBytes(1, 2, 254, 3) },
            // Any other is held to the nearest 255th, and never beyond the range a colour has.
            { new Color(0.5f, 0.2f, 0.999f, 0.001f), Color.FromBytes(128, 51, 255, 0) },
            { new Color(1.5f, -0.2f, 0f, 2f), new Color(1f, 0f, 0f, 1f) },
        };

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_vertex_holds_its_colour_to_a_byte_a_channel(Color given, Color held)
    {
        var vertex = new Vertex(Vector3.One, Vector3.UnitY, given, glow: 0.25f);
        Vertex moved = vertex with { Position = Vector3.Zero, Glow = 1f };

        Assert.Equal(held, vertex.Color);
        Assert.Equal(held, moved.Color);
        Assert.Equal(held, (vertex with { Color = vertex.Color }).Color);
    }

    [Fact]
    public void A_vertex_is_laid_out_as_the_driver_is_told()
    {
        var vertex = new Vertex(
            new Vector3(1, 2, 3),
            new Vector3(4, 5, 6),
            Color.FromBytes(0x10, 0x20, 0x30, 0x40),
            0.5f
        );
        // The span views the vertex in place, so padding or reordered fields would show. Six
        // floats fill bytes 0 to 23, the colour 24 to 27 and the glow 28 to 31.
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

        Assert.Equal(Vertex.Bytes, bytes.Length);
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f], MemoryMarshal.Cast<byte, float>(bytes[..24]).ToArray());
        Assert.Equal([0x10, 0x20, 0x30, 0x40], bytes[24..28].ToArray());
        Assert.Equal(0.5f, MemoryMarshal.Read<float>(bytes[28..]));
    }
}
