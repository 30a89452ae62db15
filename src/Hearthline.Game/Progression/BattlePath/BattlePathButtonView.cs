/*
 * Paints one season pass reward cell from a state handed to it, and turns a press into effects and
 * a callback; the paying itself is left to that callback. Init stores the reward and has to run
 * before Open, because Refresh picks its pictures from the stored column and kind. Open and
 * Refresh repaint the whole cell, and the state they leave behind decides what the next press
 * plays. The free cell at level 0 also raises itself above the tutorial's dim through a canvas of
 * its own, and drops back after the press.
 */
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The look of one reward cell of the season pass: the column's background, the reward's picture and amount, and the
/// marks of a claimable, claimed or locked cell. A press pays out with flying icons and reports back.
/// </summary>
public sealed class BattlePathButtonView : Component
{
    public static readonly Color CURRENCY_FONT_ACTIVE_COLOR = new(0.02f, 0.2f, 0.517f, 1f);
    public static readonly Color CURRENCY_FONT_INACTIVE_COLOR = new(0.02f, 0.2f, 0.517f, 0.5f);
    public static readonly Color LOCK_ACTIVE_COLOR = Color.White;
    public static readonly Color LOCK_INACTIVE_COLOR = new(1f, 1f, 1f, 0.7f);

    /// <summary>Above the list and the tutorial's dim, so the first free reward is seen and pressed.</summary>
    private const int TutorialSortingAboveList = 3;

    /// <summary>
    /// Jewels fly one icon each up to this cap: 8 jewels send 8 icons, 40 send 15.
    /// </summary>
    private const int MostFlyingJewels = 15;
    private static readonly Color Faded = new(1f, 1f, 1f, 0.5f);

    private bool _isInit;
    private EBattlePathType _type;
    private int _level;
    private ERewardType _kind;
    private int _amount;
    private Action? _onPress;
    private Canvas? _tutorialCanvas;

    public required SpriteStorage Sprites { get; init; }

    /// <summary>The colours of the backgrounds that the cells take by id.</summary>
    public required IReadOnlyDictionary<BattlePathId, Color> Backgrounds { get; init; }

    public required Image Background { get; init; }
    public required Button MainButton { get; init; }
    public required Button GetButton { get; init; }
    public required SceneObject GetMark { get; init; }
    public required SceneObject CheckMark { get; init; }
    public required SceneObject LockMark { get; init; }
    public required SceneObject Twinkle { get; init; }
    public required Image LockImage { get; init; }
    public required Image CurrencyImage { get; init; }
    public required Label ValueText { get; init; }

    /// <summary>The picture on the claim button, of what the claim pays.</summary>
    public ClaimPicture? Claim { get; init; }

    /// <summary>
    /// The state last painted, not a live one: it changes only through Refresh.
    /// </summary>
    public EBattlePathGetState State { get; private set; } = EBattlePathGetState.notAchieve;

    public EBattlePathType Column => _type;

    public int Level => _level;

    public RectObject Rect => (RectObject)Owner;

    protected override void OnCreate()
    {
        MainButton.Clicked += OnButtonEvent;
        GetButton.Clicked += OnButtonEvent;
    }

    /// <summary>
    /// May be called again with another reward. Column, level and callback stay as the first call
    /// set them; only kind and amount are replaced, and the picture follows at the next Refresh.
    /// </summary>
    public void Init(EBattlePathType type, int level, ERewardType kind, int amount, Action onPress)
    {
        if (!_isInit)
        {
            (_isInit, _type, _level, _onPress) = (true, type, level, onPress);
            Twinkle.SetActive(type == EBattlePathType.Ceo);
        }
        (_kind, _amount) = (kind, amount);
        ValueText.Text = Helper.GetCountText(amount);
    }

    public void Open(EBattlePathGetState state)
    {
        // Painted before it is shown, so the cell does not appear with its previous state.
        Refresh(state);
        Owner.SetActive(true);
        if (IsTutorialCell && TutorialManager.IsTutorial(ETutorialType.BattlePath))
            HoldTutorial();
    }

    public void Refresh(EBattlePathGetState state)
    {
        State = state;
        bool isJewel = _kind == ERewardType.Jewel;
        (BattlePathId background, BattlePathId money, BattlePathId jewel) = _type switch
        {
            EBattlePathType.Manager => (BattlePathId.BG_Gold, BattlePathId.Money2, BattlePathId.Jewel2),
            EBattlePathType.Ceo => (BattlePathId.BG_Rainbow, BattlePathId.Money3, BattlePathId.Jewel3),
            _ => (BattlePathId.BG_Blue, BattlePathId.Money, BattlePathId.Jewel),
        };
        // Any kind other than a jewel takes the column's money picture.
        CurrencyImage.Sprite = Sprites.Get(isJewel ? jewel : money);
        Claim?.Show(_kind);
        bool isLimit = state is EBattlePathGetState.Limit or EBattlePathGetState.LimitLock;
        Color tint = state == EBattlePathGetState.Received ? Faded : Color.White;
        // The tint multiplies the background, so a received cell drops to half alpha. A limited
        // cell turns grey at full strength, and only its reward picture fades.
        Background.Color = Backgrounds.GetValueOrDefault(isLimit ? BattlePathId.BG_Gray : background) * tint;
        CurrencyImage.Color = isLimit ? Faded : tint;
        bool active =
            state is not (EBattlePathGetState.Received or EBattlePathGetState.Limit or EBattlePathGetState.LimitLock);
        ValueText.Color = active ? CURRENCY_FONT_ACTIVE_COLOR : CURRENCY_FONT_INACTIVE_COLOR;
        LockImage.Color = isLimit ? LOCK_INACTIVE_COLOR : LOCK_ACTIVE_COLOR;
        // A locked cell stays pressable because its press is what offers the column.
        MainButton.Interactable = state is EBattlePathGetState.canReceive or EBattlePathGetState.Lock;
        GetMark.SetActive(state == EBattlePathGetState.canReceive);
        CheckMark.SetActive(state == EBattlePathGetState.Received);
        // The column test applies to LimitLock alone: a Lock cell shows the mark in any column, a
        // LimitLock cell only in a paid one.
        LockMark.SetActive(
            state == EBattlePathGetState.Lock || state == EBattlePathGetState.LimitLock && _type != EBattlePathType.Free
        );
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>A press: the reward flies to its counter first, then the tutorial moves on, then the cell acts.</summary>
    public void OnButtonEvent()
    {
        // Checked before the callback runs, since a successful claim repaints the cell as Received
        // and the effect would then be skipped.
        if (State == EBattlePathGetState.canReceive)
            PlayReward();
        if (IsTutorialCell && TutorialManager.IsTutorial(ETutorialType.BattlePath))
        {
            TutorialManager.Play(ETutorialType.BattlePath, 2);
            StartRoutine(ReleaseTutorial());
        }
        _onPress?.Invoke();
    }

    /// <summary>How many icons fly for a money reward: more for a larger sum.</summary>
    public static int CoinIcons(int amount) =>
        amount switch
        {
            < 1000 => 5,
            < 5000 => 10,
            _ => 15,
        };

    private bool IsTutorialCell => _type == EBattlePathType.Free && _level == 0;

    private void PlayReward()
    {
        UIManager? ui = Singletons.uiManager;
        // A kind without a counter gives null: no icons fly, but the sound still plays.
        CurrencyEffector? effector = _kind switch
        {
            ERewardType.Jewel => ui?.JewelEffector,
            ERewardType.Coin => ui?.MoneyEffector,
            _ => null,
        };
        if (effector is not null)
        {
            effector.Owner.SetActive(true);
            effector.SetSpreadPoint_FromUI(CurrencyImage.Rect);
            effector.Play(_kind == ERewardType.Jewel ? Math.Min(_amount, MostFlyingJewels) : CoinIcons(_amount));
        }
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
    }

    /// <summary>The tutorial's hand points at this cell, which stands above its dim a frame after it opens.</summary>
    private void HoldTutorial()
    {
        BattlePathHelper.FirstFreeButtonView = Rect;
        // Created once and kept for later openings; it leaves the sorting alone until
        // RaiseForTutorial turns the override on.
        _tutorialCanvas ??= Owner.Get<Canvas>() ?? Owner.Add(new Canvas { OverrideSorting = false });
        StartRoutine(RaiseForTutorial());
    }

    private IEnumerator<Wait> RaiseForTutorial()
    {
        yield return Wait.Frame;
        if (_tutorialCanvas is null)
            yield break;
        int overlay =
            Singletons.uiManager?.TutorialView?.Owner.Get<Canvas>()?.SortOrder ?? TutorialManager.SortingOrder;
        // Takes the higher of two floors. With the list at 10, a dim at 20 gives max(13, 21) = 21,
        // while a dim at 11 gives max(13, 12) = 13.
        _tutorialCanvas.SortOrder = Math.Max(
            BattlePathHelper.GetMainViewOrder() + TutorialSortingAboveList,
            overlay + 1
        );
        _tutorialCanvas.OverrideSorting = true;
    }

    private IEnumerator<Wait> ReleaseTutorial()
    {
        yield return Wait.Frame;
        // Only the override ends; the canvas stays on the cell, and nothing happens if none was
        // made.
        _tutorialCanvas?.OverrideSorting = false;
    }
}
