namespace Hearthline.Engine;

/// <summary>A number that each particle draws between two limits. A plain number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}

/// <summary>Which way a particle's mesh is turned, and about which axis it spins.</summary>
public enum ParticleFacing
{
    /// <summary>Any way round, about an axis of its own: puffs, confetti, crumbs.</summary>
    Tumble,

    /// <summary>As the emitter stands, about its up axis: rings, coins.</summary>
    Upright,

    /// <summary>As the camera is turned, about the line of sight: hearts, stars, letters.</summary>
    Camera,
}

/// <summary>Which frames of a sheet a particle steps through.</summary>
public enum SheetAnimation
{
    /// <summary>Every frame, row by row from the top.</summary>
    WholeSheet,

    /// <summary>The frames of one row.</summary>
    SingleRow,
}

/// <summary>A picture cut into equal frames, across and down, that particles show one at a time.</summary>
public sealed record ParticleSheet
{
    public int TilesX { get; init; } = 1;
    public int TilesY { get; init; } = 1;
    public SheetAnimation Animation { get; init; }

    /// <summary>For a single row, which one, counting from the top.</summary>
    public int RowIndex { get; init; }

    /// <summary>The share of the frames gone through, over the particle's life from 0 to 1.</summary>
    public Curve FrameOverTime { get; init; } = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>A share of the frames added to <see cref="FrameOverTime"/>, over the particle's life.</summary>
    public Curve StartFrame { get; init; } = new(new CurveKey(0f, 0f));
}

/// <summary>How an effect looks and moves. Any number of emitters can share one.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }
    public Material Material { get; init; } = Material.Default;

    /// <summary>Particles sent out at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, all through a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Seconds { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>It runs on unscaled time, as effects of the screens do while the game is paused.</summary>
    public bool UnscaledTime { get; init; }

    /// <summary>What a particle shows when a canvas draws it flat; none is a plain square of its colour.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>On a canvas, the picture is a sheet of frames that particles step through; none shows all of it.</summary>
    public ParticleSheet? Sheet { get; init; }

    /// <summary>Particles move along with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Between Lifetime { get; init; } = 0.6f;
    public Between Speed { get; init; } = 2f;

    /// <summary>The axis of the cone that particles fly out in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the axis: 0 to 20 is a jet, exactly 90 a flat ring, 0 to 180 every way.</summary>
    public Between Cone { get; init; } = new(0f, 25f);

    /// <summary>How far from the axis a particle is born, on the side that it flies to.</summary>
    public Between Radius { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: in 1 / drag seconds, to about a third.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The scale of the mesh.</summary>
    public Between Size { get; init; } = 1f;

    /// <summary>Multiplies the size from birth (0) to death (1). By default particles pop in and shrink away.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Smooth((0f, 0.3f), (0.2f, 1f), (1f, 0f));

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Evenly spaced stops from birth to death, which multiply the particle's colour.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    internal Color TintAt(float life)
    {
        float place = life * (ColorOverLife.Length - 1);
        int stop = (int)place;
        return Color.Lerp(
            ColorOverLife[stop],
            ColorOverLife[Math.Min(stop + 1, ColorOverLife.Length - 1)],
            place - stop
        );
    }
}
