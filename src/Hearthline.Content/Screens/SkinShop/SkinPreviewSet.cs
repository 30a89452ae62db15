namespace Hearthline.Content;

/// <summary>
/// The little stage of the skin shop's preview: the player on a round dais with a curtain behind, and a camera of
/// its own that draws only them, into the shop's picture. It stands far from every restaurant.
/// </summary>
internal static class SkinPreviewSet
{
    public const int PictureWidth = 656;
    public const int PictureHeight = 308;

    /// <summary>The picture is drawn finer than the screen's reference pixels, which a tall window scales up.</summary>
    private const float Sharpness = 1.5f;

    /// <summary>Far below and beside the restaurants and the map, where no other camera looks.</summary>
    public static readonly Vector3 FarAway = new(-3000f, 0f, 3000f);

    private const float ModelScale = 1.3f;
    private const float CameraPitch = 12f;
    private const float CameraDistance = 6f;

    /// <summary>How many of the picture's reference pixels a unit of the set covers.</summary>
    private const float PixelsPerUnit = 96f;

    private const float CameraSize = PictureHeight / 2f / PixelsPerUnit;

    /// <summary>
    /// How far over the point the camera looks at the view's top stands, over the hat. The picture is short, so that
    /// the cards under it have room for a name of two lines; it gives up the dais's front edge rather than the room
    /// over the hat, where the name ribbon stands.
    /// </summary>
    private const float ViewTop = 1.65f;

    /// <summary>Looks at the middle of the model over its head's top, wherever the camera stands back.</summary>
    private static readonly float CameraHeight =
        1.3f
        + CameraDistance * MathF.Tan(CameraPitch * MathF.PI / 180f)
        + (ViewTop - CameraSize) / MathF.Cos(CameraPitch * MathF.PI / 180f);

    /// <summary>Faces the camera, turned a little toward the left so that the outfit reads in depth.</summary>
    private const float FacingYaw = 20f;

    /// <summary>Folds on either side of the middle one: the curtain reaches past the picture's sides.</summary>
    private const int CurtainFolds = 8;

    private const float FoldSpacing = 0.42f;
    private const float FoldRadius = 0.24f;

    private static readonly Model Dais = new(s =>
    {
        s.Cylinder(1.25f, 0.22f, Palette.Accent, bevel: 0.06f).At(0f, -0.22f, 0f);
        s.Cylinder(1.05f, 0.04f, Palette.Star, bevel: 0.015f).At(0f, 0f, 0f);
        // A curtain in soft folds, and a warm wall either side of it.
        Shape curtain = s.Group();
        for (int i = -CurtainFolds; i <= CurtainFolds; i++)
            curtain
                .Cylinder(FoldRadius, 3.6f, i % 2 == 0 ? Palette.Maroon : Palette.Red, sides: 10)
                .At(i * FoldSpacing, -0.3f, 0f);
        // The rail overhangs the outer folds.
        float rail = 2f * (CurtainFolds * FoldSpacing + 1.5f * FoldRadius);
        curtain.Box(rail, 0.3f, 0.5f, Palette.Star).At(0f, 3.1f, 0f);
        curtain.At(0f, 0f, -1.9f);
    });

    public sealed record Parts(
        SceneObject Set,
        PlayerSkin Model,
        Animator Animator,
        Camera Camera,
        ParticleEmitter Burst
    );

    public static Parts Build()
    {
        var set = new SceneObject("Skin preview") { LocalPosition = FarAway };
        set.AddModel(Dais);
        var person = new Person(SkinOutfits.All[0]) { LocalScale = new Vector3(ModelScale) };
        set.AddChild(person);
        person.LocalEuler = new Vector3(0f, FacingYaw, 0f);
        PlayerSkin skin = person.Add(SkinOutfits.Switcher(person));

        SceneObject burst = set.AddChild(Effects.Build(ParticleType.ConfettiRain));
        burst.LocalPosition = new Vector3(0f, 1.2f, 0.4f);
        ParticleEmitter emitter = burst.Require<ParticleEmitter>();
        foreach (ParticleEmitter layer in burst.GetAllInChildren<ParticleEmitter>())
            layer.PlayOnEnable = false;

        SceneObject rig = set.AddChild("Camera", new Vector3(0f, CameraHeight, CameraDistance));
        rig.LocalEuler = new Vector3(CameraPitch, 180f, 0f);
        Camera camera = rig.Add(
            new Camera
            {
                Size = CameraSize,
                Background = Palette.Cream,
                Layers = RenderLayers.Preview,
                Target = new CameraSprite(
                    "Skin preview",
                    (int)(PictureWidth * Sharpness),
                    (int)(PictureHeight * Sharpness)
                ),
            }
        );
        MeshRenderer.SetLayer(set, RenderLayers.Preview);
        return new Parts(set, skin, person.Animator, camera, emitter);
    }
}
