using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Content;

/// <summary>A point on the floor and the way a thing there is turned. Plans write it [x, z] or [x, z, yaw].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct Place(float X, float Z, float Yaw = 0f)
{
    public Vector3 Position => new(X, 0f, Z);

    /// <summary>The point at an offset in the turned thing's own space.</summary>
    public Vector3 Offset(Vector3 local) => Position + Quaternion.FromEuler(0f, Yaw, 0f).Rotate(local);

    /// <summary>Stands a root, or a child of something at the origin, here.</summary>
    public void Put(SceneObject target)
    {
        target.LocalPosition = Position;
        target.LocalEuler = new Vector3(0f, Yaw, 0f);
    }

    private sealed class Reader : JsonConverter<Place>
    {
        public override Place Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) switch
            {
                [float x, float z] => new Place(x, z),
                [float x, float z, float yaw] => new Place(x, z, yaw),
                _ => throw new JsonException("A place is [x, z] or [x, z, yaw]."),
            };

        public override void Write(Utf8JsonWriter writer, Place value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Plans are written by hand.");
    }
}
