namespace Hearthline.Desktop;

/// <summary>The sun as it stands for one camera.</summary>
/// <param name="Blur">The radius of a shadow's soft edge, in world units.</param>
internal readonly record struct Sunlight(Lighting Lighting, Matrix4x4 Turn, float Blur)
{
    /// <summary>How far towards the sun a thing can stand and still cast a shadow.</summary>
    private const float Reach = 40f;

    /// <summary>A view that looks down less than this cannot be bounded by floor and ceiling.</summary>
    private const float LevelView = 0.3f;

    /// <summary>Floors stand at 0, and roads a little below.</summary>
    private const float LowestGround = -0.3f;

    private const float BlurPerViewHeight = 0.005f;
    private const float MinBlur = 0.03f;
    private const float TexelsPerBlur = 3f;

    public Vector3 Direction => new(Turn.M13, Turn.M23, Turn.M33);

    public static Sunlight For(Lighting lighting, Quaternion cameraRotation, float viewHeight)
    {
        Vector3 right = cameraRotation.Rotate(Vector3.Right);
        float heading = MathF.Atan2(-right.Z, right.X) * Scalar.RadiansToDegrees;
        Quaternion rotation = Quaternion.FromEuler(new Vector3(lighting.SunPitch, heading + lighting.SunYaw, 0f));
        return new Sunlight(lighting, ViewBox.TurnFor(rotation), MathF.Max(MinBlur, viewHeight * BlurPerViewHeight));
    }

    /// <summary>What a shadow map must cover, in whole texels, to shade what a view sees of some bounds.</summary>
    public (ViewBox View, float Texel) Cover(in ViewBox view, in Bounds receivers, int mapSize)
    {
        Bounds seen = SeenPart(view, receivers);
        Bounds all = receivers.Transformed(Turn);
        Vector3 min = Vector3.Max(seen.Min, all.Min) - new Vector3(Blur * 3f);
        Vector3 max = Vector3.Max(min, Vector3.Min(seen.Max, all.Max)) + new Vector3(Blur * 3f);

        // Texels come in a few sizes and stay put in the world, or shadows would crawl as the camera slides.
        float needed = MathF.Max(max.X - min.X, max.Y - min.Y) / (mapSize - 2);
        float finest = Blur / TexelsPerBlur;
        float texel = finest * MathF.Ceiling(MathF.Max(1f, needed / finest) * 2f) / 2f;
        min = Vector3.Round(min / texel, MidpointRounding.ToNegativeInfinity) * texel;
        max = Vector3.Round(max / texel, MidpointRounding.ToPositiveInfinity) * texel;
        return (new ViewBox(Turn, new Bounds(min.WithZ(min.Z - Reach), max)), texel);
    }

    /// <summary>The bounds together with their shadow on the ground.</summary>
    public Bounds WithShadow(in Bounds bounds)
    {
        Vector3 fall = Direction * (MathF.Max(0f, bounds.Max.Y - LowestGround) / -Direction.Y);
        Bounds swept = bounds.Including(bounds.Max + fall).Including(bounds.Min.WithY(bounds.Max.Y) + fall);
        return new Bounds(swept.Min - new Vector3(Blur * 2f), swept.Max + new Vector3(Blur * 2f));
    }

    /// <summary>The view between the receivers' lowest and highest points, as the sun sees it.</summary>
    private Bounds SeenPart(in ViewBox view, in Bounds receivers)
    {
        Matrix4x4 toWorld = Matrix4x4.Transpose(view.Turn);
        Vector3 forward = view.Forward;
        if (MathF.Abs(forward.Y) < LevelView)
            return view.Box.Transformed(toWorld * Turn);

        var seen = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            float x = (corner & 1) == 0 ? view.Box.Min.X : view.Box.Max.X;
            float y = (corner & 2) == 0 ? view.Box.Min.Y : view.Box.Max.Y;
            float height = (corner & 4) == 0 ? receivers.Min.Y : receivers.Max.Y;
            Vector3 start = Vector3.Transform(new Vector3(x, y, 0f), toWorld);
            seen = seen.Including(Vector3.Transform(start + forward * ((height - start.Y) / forward.Y), Turn));
        }
        return seen;
    }
}
