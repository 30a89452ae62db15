namespace Hearthline.Content;

/// <summary>
/// The balloon over an expansion zone: a coloured band saying "New store" over a cream bubble that holds a padlock and
/// what the zone still needs, or, once open, an open padlock and "Expand".
/// </summary>
public static class ExpandConditionBalloon
{
    private const float Units = WorldCanvas.UnitsPerWorldUnit;

    /// <summary>Wide enough that "Erweitern" and "Nouvelle salle" keep nine tenths of their size.</summary>
    private const float Width = 3.6f * Units;
    private const float BubbleHeight = 1.2f * Units;
    private const float BandHeight = 0.5f * Units;
    private const float LockSize = 72f;
    private const float ConditionIcon = 72f;
    private const float Rise = 3.4f;
    private static readonly BoxStyle Bubble = Theme.Rounded with { OutlineWidth = 4f, OutlineColor = Palette.Text };

    /// <summary>One balloon under the balloons' root, hidden until an expansion zone opens it.</summary>
    public static ExpandConditionBalloonView Build(SceneObject parent)
    {
        SceneObject holder = parent.AddChild(new SceneObject("ExpandConditionBalloon"), active: false);
        FollowTarget follow = holder.Add(new FollowTarget { OffsetPosition = new Vector3(0f, Rise, 0f) });
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(Width + 20f, BubbleHeight + BandHeight + 40f), 2);
        RectObject back = canvas.Slot(Width, BubbleHeight, "Bubble").CenteredOn(Anchor.Center, y: -BandHeight / 2);
        back.Box(Palette.Panel, Bubble);
        back.Icon(Icons.Tail, 40f).Tinted(Palette.Panel).CenteredOn(Anchor.Bottom, y: -16f);

        RectObject band = back.Slot(Width * 0.8f, BandHeight, "Band").CenteredOn(Anchor.Top, y: BandHeight / 2);
        Image top = band.Box(ExpandConditionBalloonView.LOCK_COLOR, Theme.Rounded);
        Label title = PeopleBalloons.Line(
            band.Slot(Width * 0.75f, BandHeight, "Title").CenteredOn(Anchor.Center),
            42f,
            Palette.White
        );

        // The padlock sits on a disc tinted as the band: grey while locked, green once open.
        RectObject disc = back.Slot(LockSize + 24f, LockSize + 24f, "Disc").CenteredOn(Anchor.Left, x: 0.4f * Units);
        Image upper = disc.Box(ExpandConditionBalloonView.LOCK_COLOR, new BoxStyle { Radius = BoxStyle.Round });
        Image padlock = disc.Icon(Icons.Lock, LockSize).Tinted(Palette.White).CenteredOn(Anchor.Center);
        RectObject group = back.Slot(Width - 0.8f * Units, BubbleHeight * 0.8f, "Condition")
            .CenteredOn(Anchor.Center, x: 0.3f * Units, y: -0.04f * Units);
        RectObject backing = group.Slot(name: "Backing").Cover();
        backing.Box(Palette.Panel.Darker(0.08f), Theme.Rounded);
        Image picture = group.Icon(Icons.Worker, ConditionIcon).CenteredOn(Anchor.Left, x: 0.32f * Units);
        Label text = PeopleBalloons.Line(
            group.Slot(Width - 1.6f * Units, BubbleHeight * 0.7f, "Text").CenteredOn(Anchor.Right, x: -0.05f * Units),
            44f,
            Palette.Text
        );
        text.ShrinkToFit = true;
        text.Wrap = true;

        var sprites = new SpriteStorage
        {
            Sprites = new Dictionary<SpriteId, Sprite>
            {
                [SpriteId.Staff] = Icons.Worker,
                [SpriteId.StaffInGame] = Icons.Worker,
                [SpriteId.Stage1Logo] = Icons.Shop,
                [SpriteId.Lock] = Icons.Lock,
                [SpriteId.Unlock] = Icons.Unlock,
            },
        };
        return holder.Add(
            new ExpandConditionBalloonView
            {
                _storage = sprites,
                _topCircle = top,
                _upper = upper,
                _lockImage = padlock,
                _conditionImage = picture,
                _topText = title,
                _conditionText = text,
                GO_ConditionBackGround = backing,
                _conditionTransform = group,
                _followTarget = follow,
                ConditionLockPose = (group.LocalPosition, Vector3.One),
                ConditionUnlockPose = (group.LocalPosition, Vector3.One),
            }
        );
    }
}
