using System.Globalization;
using System.Text;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The star gauge of the current stage: the level, the experience over the level's end, a bar and a red dot. When
/// experience is gained, stars fly from where it was earned to the star, and then the bar slides.
/// </summary>
public sealed class StarProgressUI : Component
{
    /// <summary>The stars take this long to set off, and the bar waits for them and a little more.</summary>
    private const float StarStartMoveSeconds = 0.8f;

    private const float SlideDelayAfterStars = 0.25f;

    /// <summary>
    /// One star flies for each unit gained, so a bigger build bursts bigger. The tables' largest single gain is 40;
    /// only a development cheat gives more, and a burst of thousands would stall the frame.
    /// </summary>
    public const int MostStars = 100;

    private readonly StringBuilder _sb = new();
    private Action? _openAction;
    private bool _isInit;
    private int _prevExp;

    public required RectObject RTF_Star { get; init; }
    public required Label TMP_Level { get; init; }
    public required Label TMP_Exp { get; init; }
    public required SceneObject GO_Reddot { get; init; }
    public required Button BTN_BattlePath { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>Flies a number of stars from a place in the world to the star icon, where the HUD has no star pool.</summary>
    public Action<int, Vector3, RectObject>? StarCreator { get; init; }

    /// <summary>The pooled stars, made on the first gain.</summary>
    private Hearthline.StarCreator? _stars;

    public RectObject StarTransform => RTF_Star;

    public SceneObject? Parent => Owner.Parent;

    public void Init(Action openAction)
    {
        if (_isInit)
            return;
        _isInit = true;
        _openAction = openAction;
        GO_Reddot.SetActive(false);
        BTN_BattlePath.Clicked += () => OnButtonEvent(BTN_BattlePath);
    }

    public void Set(
        bool isLevelUp,
        int level,
        int prevExp,
        int exp,
        int needExp,
        Vector3 position,
        bool isAnimationDelayTime
    )
    {
        _prevExp = prevExp;
        Refresh(isLevelUp, level, exp, needExp, position, isAnimationDelayTime);
    }

    public void Set(bool isLevelUp, int level, int exp, int needExp, Vector3 position, bool isAnimationDelayTime) =>
        Refresh(isLevelUp, level, exp, needExp, position, isAnimationDelayTime);

    public void RefreshRedDot(bool isLevelUp)
    {
        GameManager gm = Singletons.gameManager;
        if (gm.StageId == 0 && gm.CurInstanceData is { stageStarLevel: 0 })
            return;
        GO_Reddot.SetActive(BattlePathManager.IsAvailable(gm.StageId) && (isLevelUp || CheckBattlePathReceiveItem()));
    }

    public bool CheckBattlePathReceiveItem() => BattlePathManager.GetReceiveItem();

    public void OnButtonEvent(Button button)
    {
        if (button != BTN_BattlePath)
            return;
        _openAction?.Invoke();
        if (TutorialManager.IsTutorial(ETutorialType.BattlePath))
            TutorialManager.Play(ETutorialType.BattlePath, 1);
    }

    private void Refresh(bool isLevelUp, int level, int exp, int needExp, Vector3 position, bool animate)
    {
        _sb.Clear();
        RefreshRedDot(isLevelUp);
        if (animate)
        {
            if (exp - _prevExp > 0)
                FlyStars(exp - _prevExp, position);
            // Only this gauge's own slide stops: the stage gauge keeps its fade.
            GaugeMotion.Slide(
                this,
                _prevExp,
                exp,
                StarStartMoveSeconds + SlideDelayAfterStars,
                (current, _) => Show(level + 1, current, needExp)
            );
        }
        else
        {
            Tween.KillByTarget(this);
            Show(level + 1, exp, needExp);
        }
        _prevExp = exp;
    }

    /// <summary>One star a unit gained, from the pool when the HUD has one, else by the HUD's own effect.</summary>
    private void FlyStars(int count, Vector3 position)
    {
        if (Hearthline.StarCreator.CanCreate && Owner.Parent is RectObject hud)
        {
            _stars ??= new Hearthline.StarCreator(hud);
            _stars.Create(Math.Min(count, MostStars), position, RTF_Star.Position);
        }
        else
        {
            StarCreator?.Invoke(count, position, RTF_Star);
        }
    }

    /// <summary>The level as the player counts it, and the experience cut to whole numbers, or "Max" at the very end.</summary>
    private void Show(int shownLevel, float current, int max)
    {
        TMP_Level.Text = shownLevel.ToString(CultureInfo.InvariantCulture);
        _sb.Clear();
        if ((int)current != max)
        {
            _sb.Append(((int)current).ToString(CultureInfo.InvariantCulture)).Append('/');
            _sb.Append(max.ToString(CultureInfo.InvariantCulture));
            TMP_Exp.Text = _sb.ToString();
            Slider.Value = max > 0 ? current / max : 0f;
        }
        else
        {
            TMP_Exp.Localize(LocaleKey.Max);
            Slider.Value = 1f;
        }
    }
}
