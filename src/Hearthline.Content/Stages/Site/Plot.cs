/*
 * Turns a four-number JSON array into a floor rectangle, read-only like the other plan values.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Content;

/// <summary>A rectangle of the floor. Plans write it [least x, least z, greatest x, greatest z].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct Plot(Rect Rect)
{
    public Vector3 Center => Rect.Center.OnFloor();

    private sealed class Reader : JsonConverter<Plot>
    {
        /// <summary>
        /// Both comparisons are strict, so swapped corners and zero-width areas are refused: [0, 0,
        /// 4, 3] gives a plot 4 by 3, while [4, 0, 0, 3] and [2, 0, 2, 3] throw.
        /// </summary>
        public override Plot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [float x0, float z0, float x1, float z1]
            && x0 < x1
            && z0 < z1
                ? new Plot(Rect.FromMinMax(new(x0, z0), new(x1, z1)))
                : throw new JsonException("An area is [least x, least z, greatest x, greatest z].");

        public override void Write(Utf8JsonWriter writer, Plot value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Plans are written by hand.");
    }
}
