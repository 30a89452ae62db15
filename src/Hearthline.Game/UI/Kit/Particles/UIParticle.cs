namespace Quorvel.UI.Util;

/// <summary>
/// Draws the particle emitter on its own object, and the layers of the effect below it, as quads of the canvas, so
/// that an effect can stand between two layers of a screen, be masked and scale with the canvas. It steps the
/// emitters itself, after every update, and no camera draws them meanwhile.
/// </summary>
public sealed class UIParticle : MeshGraphic
{
    private const float HALF_PI = MathF.PI / 2f;

    private readonly CanvasVertex[] quad = new CanvasVertex[4];
    private readonly List<ParticleEmitter> _layers = [];
    private ParticleView[]? infos;

    /// <summary>The emitter's layers below it are stepped, drawn and replayed with it.</summary>
    public bool withChildren { get; init; } = true;

    public bool WithChildren => withChildren;
    public ParticleEmitter? Particle { get; private set; }

    /// <summary>What draws the particles: the emitter's style, which holds their picture.</summary>
    public ParticleStyle? ParticleRenderer => Particle?.Style;

    /// <summary>The picture of every quad, of every layer; none draws them in plain colour.</summary>
    public Sprite? Texture { get; set; }

    public override Sprite? MainTexture => Texture;

    /// <summary>How many particles it can draw at once; more are left out.</summary>
    public int MaxParticles { get; init; } = 200;

    /// <summary>Finds the emitter on its own object and, with children, the layers below it.</summary>
    public void FindComponent()
    {
        List<ParticleEmitter> before = [.. _layers];
        Particle = Owner.Get<ParticleEmitter>();
        _layers.Clear();
        if (Particle is not null)
        {
            if (withChildren)
                _layers.AddRange(Owner.GetAllInChildren<ParticleEmitter>());
            else
                _layers.Add(Particle);
        }
        // A layer moved away from under it would otherwise be neither stepped nor drawn by anyone.
        foreach (ParticleEmitter layer in before)
        {
            if (!_layers.Contains(layer))
                layer.IsHosted = false;
        }
    }

    /// <summary>Makes the particle buffer and takes the emitters over; again after they or the limit change.</summary>
    public void Initialize()
    {
        if (Particle is null)
            return;
        if (infos?.Length != MaxParticles)
            infos = new ParticleView[MaxParticles];
        foreach (ParticleEmitter layer in _layers)
            layer.IsHosted = true;
        SyncTexture();
    }

    /// <summary>Shows the emitter's picture.</summary>
    public void SyncTexture() => Texture = ParticleRenderer?.Picture;

    /// <summary>Starts the effect again from nothing.</summary>
    public void Replay()
    {
        foreach (ParticleEmitter layer in _layers)
            layer.Clear();
        Particle?.Play();
    }

    protected override void OnCreate()
    {
        FindComponent();
        Initialize();
    }

    protected override void OnDestroy()
    {
        infos = null;
        Particle = null;
        // The world steps and draws again whichever of its emitters outlive it.
        foreach (ParticleEmitter layer in _layers)
            layer.IsHosted = false;
        _layers.Clear();
    }

    protected override void OnLateUpdate()
    {
        foreach (ParticleEmitter layer in _layers)
        {
            if (layer.IsRunning)
                layer.Simulate(layer.Style.UnscaledTime ? Time.UnscaledDelta : Time.Delta);
        }
        MarkChanged();
    }

    protected override void FillMesh(CanvasMesh mesh)
    {
        mesh.Clear();
        if (!IsRunning || Particle is null || infos is null)
            return;
        int drawn = 0;
        foreach (ParticleEmitter layer in _layers)
        {
            if (drawn == infos.Length)
                break;
            int count = layer.IsRunning ? layer.CopyParticles(infos.AsSpan(drawn)) : 0;
            for (int i = drawn; i < drawn + count; i++)
                AddQuad(mesh, layer, infos[i]);
            drawn += count;
        }
    }

    private void AddQuad(CanvasMesh mesh, ParticleEmitter layer, in ParticleView particle)
    {
        ParticleStyle style = layer.Style;
        bool isLocal = style.IsLocal;
        Vector3 place =
            isLocal && layer.Owner == Owner
                ? particle.Position
                : Owner.ToLocal(isLocal ? layer.Owner.ToWorld(particle.Position) : particle.Position);
        // A particle in the world's space took its emitter's scale when it was born; the quads are in this one's.
        float toOwn = (isLocal ? ScaleOf(layer.Owner) : 1f) / ScaleOf(Owner);
        float size = float.IsFinite(toOwn) ? particle.Size * toOwn : 0f;
        Rect uv = style.Sheet is { } sheet
            ? FrameOf(sheet, particle.Age / particle.Lifetime)
            : new Rect(0f, 0f, 1f, 1f);
        Corners(place.XY, size / 2f, -particle.Rotation * Scalar.DegreesToRadians, uv, particle.Color);
        mesh.AddQuad(quad);
    }

    private static float ScaleOf(SceneObject part) => MathF.Abs(part.WorldScale.X);

    /// <summary>The part of a sheet that a particle shows at a share of its life.</summary>
    public static Rect FrameOf(ParticleSheet sheet, float age)
    {
        int across = Math.Max(sheet.TilesX, 1);
        int down = Math.Max(sheet.TilesY, 1);
        int frames = across * down;
        float share = Scalar.Repeat(sheet.FrameOverTime.Evaluate(age) + sheet.StartFrame.Evaluate(age), 1f);
        int frame = sheet.Animation switch
        {
            SheetAnimation.WholeSheet => (int)MathF.Floor(share * frames),
            SheetAnimation.SingleRow => (int)MathF.Floor(share * across) + across * sheet.RowIndex,
            _ => 0,
        };
        frame = (int)Scalar.Repeat(frame, frames);
        (int row, int column) = Math.DivRem(frame, across);
        // Rows count from the top of the picture, whose places run from 0 at the bottom.
        return Hearthline.Engine.Rect.FromMinMax(
            new Vector2(column / (float)across, 1f - (row + 1) / (float)down),
            new Vector2((column + 1) / (float)across, 1f - row / (float)down)
        );
    }

    /// <summary>A particle's quad, turned by an angle, in <see cref="quad"/>: lower left, upper left, upper right, lower right.</summary>
    private void Corners(Vector2 middle, float half, float angle, Rect uv, Color color)
    {
        Vector2 right = new(half, 0f);
        Vector2 up = new(0f, half);
        if (angle != 0f)
        {
            (float sin, float cos) = MathF.SinCos(angle);
            (float upSin, float upCos) = MathF.SinCos(angle + HALF_PI);
            (right, up) = (new Vector2(cos, sin) * half, new Vector2(upCos, upSin) * half);
        }
        CanvasVertex corner = CanvasVertex.Default with { Color = color };
        quad[0] = corner with { Position = middle - right - up, Uv = uv.Min };
        quad[1] = corner with { Position = middle - right + up, Uv = new Vector2(uv.X, uv.Max.Y) };
        quad[2] = corner with { Position = middle + right + up, Uv = uv.Max };
        quad[3] = corner with { Position = middle + right - up, Uv = new Vector2(uv.Max.X, uv.Y) };
    }
}
