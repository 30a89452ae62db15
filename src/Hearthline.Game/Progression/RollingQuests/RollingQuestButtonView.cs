namespace Hearthline;

/// <summary>
/// The HUD button of the rolling quests: the current goal's picture, its count on a small gauge, and a red dot while
/// something waits to be seen. It opens the list. It stands first in the HUD's column of offer buttons.
/// </summary>
public sealed class RollingQuestButtonView : Component
{
    public const string KEY_REDDOT_ACTIVE = "k_red_a";

    /// <summary>A stage switch stops the tweens whose id does not hold "ProgressTween"; this one must run on.</summary>
    public const string ProgressTweenId = "ProgressTweenQuestBtn";

    private const float PunchSeconds = 0.5f;
    private const int PunchSwings = 5;
    private const float SlideSeconds = 0.5f;

    private IReadOnlyList<RollingQuestInst> _list = [];
    private RollingQuestInst? _previous;
    private RollingQuestInst? _current;
    private Vector3 _sliderScale = Vector3.One;
    private int _slideTarget;
    private float _slideValue;
    private bool isInit;
    private bool isPlaced;

    public required Button OpenButton { get; init; }
    public SceneObject? RedDot { get; init; }

    /// <summary>One picture per quest type, in type order from the first.</summary>
    public IReadOnlyList<SceneObject> MainPictures { get; init; } = [];

    public RectObject? SliderTransform { get; init; }
    public Slider? Slider { get; init; }
    public Label? CountText { get; init; }

    /// <summary>The open button was pressed.</summary>
    public event Action? OpenEvent;

    public bool IsShown => Owner.ActiveSelf;
    public bool IsRedDotShown => RedDot is { ActiveSelf: true };
    public RollingQuestInst? Current => _current;
    public RollingQuestInst? Previous => _previous;
    public bool IsInit => isInit;

    protected override void OnCreate() => OpenButton.Clicked += OnOpenButton;

    public void Init()
    {
        _sliderScale = SliderTransform?.LocalScale ?? Vector3.One;
        isInit = true;
    }

    public void SetList(IReadOnlyList<RollingQuestInst> list) => _list = list;

    /// <summary>Shows the button; the first time it takes its place at the head of the HUD's offer buttons.</summary>
    public void Open()
    {
        if (Owner.ActiveSelf)
            return;
        if (!isPlaced && Singletons.uiManager?.OfferButtonOffset is { IsDestroyed: false } offset)
        {
            Owner.SetParent(offset, keepWorldPose: false);
            Owner.SiblingIndex = 0;
            Owner.LocalScale = Vector3.One;
            isPlaced = true;
        }
        Owner.SetActive(true);
    }

    public void Close()
    {
        if (Owner.ActiveSelf)
            Owner.SetActive(false);
    }

    public void Refresh(bool isInit, bool isViewOpen)
    {
        if (_list.Count == 0)
            return;
        _previous = _current;
        _current = _list[0];
        ShowPictureOf(MainPictures, _current.QuestType);
        WriteCount(_current.CurrentCount, _current.TargetCount);
        if (isInit)
            RefreshRedDot(Prefs.Plain.GetInt(KEY_REDDOT_ACTIVE) != 0);
        else if (!isViewOpen)
            RefreshRedDot(true);
    }

    public void RefreshCount(RollingQuestInst inst, bool isViewOpen)
    {
        if (!isViewOpen && SliderTransform is { } slider)
        {
            slider.KillTweens();
            slider.LocalScale = _sliderScale;
            slider.PunchScale(_sliderScale * 0.5f, PunchSeconds, PunchSwings, 1f);
        }
        Tween.KillById(ProgressTweenId);
        _slideTarget = inst.TargetCount;
        _slideValue = inst.CurrentCount - 1;
        int to = inst.CurrentCount;
        Tween.Value(_slideValue, to, SlideSeconds, SlideStep).Id(ProgressTweenId).OnComplete(() => SlideStep(to));
    }

    public void RefreshRedDot(bool on)
    {
        RedDot?.SetActive(on);
        Prefs.Plain.SetInt(KEY_REDDOT_ACTIVE, on ? 1 : 0);
    }

    /// <summary>The i-th picture shows exactly when the type is i + 1.</summary>
    public static void ShowPictureOf(IReadOnlyList<SceneObject> pictures, ERollingQuestType type)
    {
        for (int i = 0; i < pictures.Count; i++)
            pictures[i].SetActive((int)type == i + 1);
    }

    private void SlideStep(float value)
    {
        _slideValue = value;
        WriteCount((int)MathF.Max(0f, MathF.Floor(value)), _slideTarget, value);
    }

    private void WriteCount(int count, int target, float? exact = null)
    {
        ProgressText.Set(CountText, count, target);
        Slider?.SetWithoutNotify(target <= 0 ? 1f : Math.Clamp((exact ?? count) / target, 0f, 1f));
    }

    private void OnOpenButton()
    {
        OpenEvent?.Invoke();
        RefreshRedDot(false);
    }
}
