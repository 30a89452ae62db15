using Quorvel.Localize;

namespace Hearthline;

/// <summary>
/// The list of the rolling quests: the current goal's title, icon and count over one row per goal of the rotation.
/// After a claim the paid row slides out and comes back in as the last one while the others move up. The list shows
/// its top rows only: a drag snaps back to the top.
/// </summary>
public sealed class RollingQuestView : Component
{
    public const float MOVE_ANIMATION_TIME = 0.3f;
    public const float INST_POSITION = 8f;
    public static readonly float[] INST_GAP = [210f, 183f];
    public const float FRAME_TARGET_POSITION_Y = -200f;

    public const string TitleKeyFormat = "ROLLING_QUEST_TITLE_{0}";

    private const float LeavingRowX = 1000f;
    private const float ScrollGive = 10f;
    private const float ScrollSnapSeconds = 0.25f;
    private const float FrameBounceDelay = 0.5f;
    private const float FrameBounceTime = 0.75f;
    private const int FrameBounceLoops = 2;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeWidth = 12f;

    private IReadOnlyList<RollingQuestInst> _list = [];
    private RollingQuestInst? _previous;
    private RollingQuestInst? _current;
    private bool isOpen;
    private bool isPlayingAnimation;
    private bool isOnceScroll;
    private float _frameRestY;

    /// <summary>Fades the whole list in and out; at 0 it is closed.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>What is shown only while the list is open: the dim that takes all input, and the panel on it.</summary>
    public required SceneObject Cover { get; init; }

    /// <summary>The head of the panel, which bounces when the kind of goal changes.</summary>
    public RectObject? Frame { get; init; }

    /// <summary>Where the rows stand.</summary>
    public RectObject? InstParent { get; init; }

    public SpriteStorage? SpriteStorage { get; init; }
    public Label? TitleText { get; init; }
    public Label? CountText { get; init; }

    /// <summary>One picture per quest type, in type order from the first.</summary>
    public IReadOnlyList<SceneObject> MainPictures { get; init; } = [];

    public Image? QuestIcon { get; init; }
    public Slider? Slider { get; init; }
    public Button? CloseButton { get; init; }
    public ScrollView? ScrollView { get; init; }
    public SceneObject? Twinkle { get; init; }

    /// <summary>The ease of the row that leaves after a claim.</summary>
    public Curve? LeaveCurve { get; init; }

    /// <summary>The close button was pressed.</summary>
    public event Action? CloseEvent;

    public bool IsOpen => isOpen;
    public bool IsPlayingAnimation => isPlayingAnimation;
    public RollingQuestInst? Current => _current;

    protected override void OnCreate()
    {
        if (CloseButton is { } close)
            close.Clicked += () => CloseEvent?.Invoke();
        if (ScrollView is { } scroll)
            scroll.ValueChanged += OnScroll;
        if (Frame is { } frame)
            _frameRestY = frame.AnchoredPosition.Y;
    }

    public void Init()
    {
        isOpen = false;
        isPlayingAnimation = false;
        isOnceScroll = false;
        Twinkle?.SetActive(false);
    }

    public void SetList(IReadOnlyList<RollingQuestInst> list) => _list = list;

    public void Open()
    {
        if (CanvasGroup.Alpha != 0f)
            return;
        CanvasGroup.Alpha = 1f;
        CanvasGroup.BlocksPointer = true;
        Cover.SetActive(true);
        Frame?.KillTweens();
        isOpen = true;
        // Every opening shows the top of the list, where the current goal stands.
        ScrollView?.VerticalPosition = 1f;
    }

    public void Close()
    {
        if (CanvasGroup.Alpha != 1f)
            return;
        CanvasGroup.Alpha = 0f;
        CanvasGroup.BlocksPointer = false;
        Cover.SetActive(false);
        isOpen = false;
    }

    public void Refresh(bool isRefreshInst)
    {
        if (_list.Count == 0)
            return;
        _previous = _current;
        _current = _list[0];
        if (_previous is not { } leaving)
        {
            // Nothing has moved yet: the rows take their places at once.
            Completion(animate: false);
            return;
        }
        isPlayingAnimation = true;
        if (Frame is { } frame)
        {
            frame.KillTweens();
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = _frameRestY };
            frame.PunchAnchoredPosition(new Vector2(ShakeWidth, 0f), ShakeSeconds);
            if (leaving.QuestType != _current.QuestType)
                frame
                    .TweenAnchoredPosition(Axis.Y, FRAME_TARGET_POSITION_Y, FrameBounceTime * MOVE_ANIMATION_TIME)
                    .Delay(FrameBounceDelay * MOVE_ANIMATION_TIME)
                    .Yoyo(FrameBounceLoops)
                    .OnComplete(RestartTwinkle);
        }
        if (leaving.View?.Owner is RectObject row)
        {
            Tween leave = row.TweenAnchoredPosition(Axis.X, LeavingRowX, MOVE_ANIMATION_TIME);
            if (LeaveCurve is { } curve)
                leave.Ease(curve);
            leave.OnComplete(EndMove);
        }
        else
        {
            EndMove();
        }
    }

    public void RefreshCount(RollingQuestInst inst)
    {
        ProgressText.Set(CountText, inst.CurrentCount, inst.TargetCount);
        Slider?.SetWithoutNotify(
            inst.TargetCount <= 0 ? 1f : Math.Clamp((float)inst.CurrentCount / inst.TargetCount, 0f, 1f)
        );
    }

    /// <summary>The place of the row at a position of the list.</summary>
    public static float RowY(int index) =>
        index switch
        {
            0 => INST_POSITION,
            _ => INST_POSITION - INST_GAP[0] - (index - 1) * INST_GAP[1],
        };

    private void EndMove()
    {
        Completion(animate: true);
        isPlayingAnimation = false;
    }

    private void Completion(bool animate)
    {
        if (_current is not { } current)
            return;
        ERollingQuestType type = current.QuestType;
        if (type is > ERollingQuestType.None and < ERollingQuestType.Total)
        {
            TitleText.Localize(TitleKey(type));
            if (SpriteStorage?.Get(RollingQuestId.DeliveryIcon + (type - ERollingQuestType.DELIVERY)) is { } icon)
                QuestIcon?.Sprite = icon;
        }
        RollingQuestButtonView.ShowPictureOf(MainPictures, type);
        RefreshCount(current);
        for (int i = 0; i < _list.Count; i++)
        {
            if (_list[i].View?.Owner is not RectObject row)
                continue;
            var place = new Vector2(0f, RowY(i));
            if (animate)
                row.TweenAnchoredPosition(place, MOVE_ANIMATION_TIME);
            else
                row.AnchoredPosition = place;
        }
    }

    public static string TitleKey(ERollingQuestType type) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, TitleKeyFormat, (int)type);

    private void RestartTwinkle()
    {
        if (Twinkle is { } twinkle)
            UpgradeBurst.Flare(twinkle);
    }

    // The list does not scroll: a drag beyond a little give ends, and the list springs back to its top.
    private void OnScroll(Vector2 position)
    {
        if (isOnceScroll || ScrollView is not { } scroll)
            return;
        float y = scroll.Content.AnchoredPosition.Y;
        if (y is > -ScrollGive and < ScrollGive)
            return;
        isOnceScroll = true;
        scroll.Enabled = false;
        scroll.Enabled = true;
        scroll.KillTweens();
        Tween
            .Value(scroll.VerticalPosition, 1f, ScrollSnapSeconds, value => scroll.VerticalPosition = value)
            .Target(scroll)
            .OnComplete(() => isOnceScroll = false);
    }
}
