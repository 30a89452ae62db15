using Quorvel.UI.Util;

namespace Hearthline.Content;

/// <summary>
/// Particles between two layers of a screen: sparkles rise from a treasure chest at the back of a panel and pass
/// behind the ribbon and the button at its front; the button throws a shower of coins.
/// </summary>
public static class UIParticleSample
{
    private const float PanelWidth = 600f;
    private const float StageHeight = 520f;

    /// <summary>Wide enough for "Shower of coins" beside its coin at full size.</summary>
    private const float ReplayButtonWidth = 360f;

    private static readonly Mesh NoMesh = new([], []);

    private static readonly ParticleStyle Sparkles = new()
    {
        Mesh = NoMesh,
        Picture = Icons.Star,
        UnscaledTime = true,
        IsLocal = true,
        Loops = true,
        Rate = 18f,
        Lifetime = new Between(1.4f, 2f),
        Speed = new Between(220f, 360f),
        Cone = new Between(0f, 35f),
        Radius = new Between(0f, 90f),
        Gravity = -80f,
        Drag = 0.8f,
        Spin = new Between(-120f, 120f),
        Size = new Between(28f, 52f),
        Colors = [Palette.Star, Palette.Yellow, Palette.White],
        // Fading keeps the colour, so that a dying sparkle grows faint, not dark.
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
    };

    private static readonly ParticleStyle Coins = new()
    {
        Mesh = NoMesh,
        Picture = Icons.Coin,
        UnscaledTime = true,
        IsLocal = true,
        Burst = 18,
        Lifetime = new Between(1f, 1.4f),
        Speed = new Between(560f, 980f),
        Cone = new Between(0f, 40f),
        Gravity = 1700f,
        Spin = new Between(-240f, 240f),
        Size = new Between(44f, 60f),
        SizeOverLife = Curve.Smooth((0f, 0.4f), (0.1f, 1f), (0.8f, 1f), (1f, 0f)),
    };

    public static DevSample Sample { get; } = new("Particles between screen layers", Build);

    public static RectObject Build()
    {
        RectObject root = new RectObject("Particles between layers").Fill();
        RectObject panel = root.Column(Theme.Gap, new Insets(Theme.Margin, Theme.Margin))
            .Named("Panel")
            .Wide(PanelWidth)
            .Backed(Palette.Panel, Theme.Panel)
            .CenteredOn(Anchor.Center);
        panel.Label(TextStyle.Heading, "Treasure found!");

        // Back to front: the well and the chest, the sparkles, then the ribbon; the coins fly over everything.
        RectObject stage = panel.Slot(height: StageHeight, name: "Stage").Stretched();
        RectObject back = stage.Layer("Back");
        back.Box(Palette.Sky.WithAlpha(0.45f), Theme.Rounded);
        back.Glow(460f, Palette.Star);
        back.Icon(Icons.OfferSceneJewelsChest, 280f).CenteredOn(Anchor.Center, 0f, -40f);
        Effect(stage, "Sparkles", Sparkles, y: -200f);

        RectObject front = stage.Layer("Front");
        RectObject ribbon = front
            .Row(Theme.SmallGap, new Insets(Theme.Gap * 2f, Theme.SmallGap))
            .Named("Ribbon")
            .Backed(Palette.Accent, Theme.Pill.Floating())
            .Snug()
            .CenteredOn(Anchor.Bottom, 0f, 72f);
        ribbon.Icon(Icons.Jewel, 48f);
        ribbon.Label(TextStyle.Outlined, "x250 jewels");
        UIParticle coins = Effect(stage, "Coins", Coins, y: -120f);

        panel.Label(TextStyle.Note, "The sparkles pass behind the ribbon");
        panel.Button(null, Palette.Money, Icons.Coin).Wide(ReplayButtonWidth).OnClick(coins.Replay).Label.Text =
            "Shower of coins";
        return root;
    }

    private static UIParticle Effect(RectObject parent, string name, ParticleStyle style, float y)
    {
        RectObject effect = parent.Layer(name);
        // As large as the stage, so that the painter never leaves out a particle that is still over it.
        RectObject source = effect.Slot(PanelWidth, StageHeight, "Source").CenteredOn(Anchor.Center, 0f, y);
        source.Add(new ParticleEmitter { Style = style, PlayOnEnable = style.Loops });
        return source.Add(new UIParticle());
    }
}
