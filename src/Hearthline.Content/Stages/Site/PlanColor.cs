/*
 * Lets plans give a colour as a JSON string, which the nested converter parses on reading and
 * refuses to write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Content;

/// <summary>A colour that plans write "#RRGGBB".</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct PlanColor(Color Value)
{
    public static implicit operator Color(PlanColor color) => color.Value;

    private sealed class Reader : JsonConverter<PlanColor>
    {
        /// <summary>
        /// Text that does not parse raises JsonException, the type PlanFile.Read catches to report
        /// the file and line, so another exception type would lose that.
        /// </summary>
        public override PlanColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out Color color)
                ? new PlanColor(color)
                : throw new JsonException("A colour is \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, PlanColor value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Plans are written by hand.");
    }
}
