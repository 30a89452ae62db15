using Cysharp.Text;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// One goal's row in the list: its state by its colours and marks, its reward, and the claim button, which is
/// live only while the goal is complete.
/// </summary>
public sealed class RollingQuestInstView : Component
{
    private const float WaitingScale = 0.9f;
    private const int SmallJewelRewardBelow = 2;
    private const int MiddleJewelRewardUpTo = 10;
    private const int SmallCoinRewardUpTo = 1000;
    private const int MiddleCoinRewardUpTo = 2000;
    private const int MostJewelIcons = 15;
    private const int FewCoinIcons = 5;
    private const int SomeCoinIcons = 10;
    private const int ManyCoinIcons = 15;

    private ERewardType _rewardKind;
    private int _rewardValue;
    private RollingQuestInstModel? _pending;
    private bool _subscribed;
    private ERollingQuestType _shownType;

    /// <summary>The pictures of the jewel rewards (RewardJewel0-2).</summary>
    public SpriteStorage? SpriteStorage { get; init; }

    /// <summary>The row's background, tinted by the state.</summary>
    public required Image BackgroundImage { get; init; }

    public Color RunningColor { get; init; }
    public Color CompleteColor { get; init; }
    public Color WaitingColor { get; init; }

    /// <summary>The sparkle behind a complete or paid goal.</summary>
    public SceneObject? BackgroundTwinkle { get; init; }

    public required Image RewardIcon { get; init; }
    public required RectObject RewardTransform { get; init; }
    public required Label RewardValueText { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>The claim button's face: grey while the goal runs, green once it can be claimed.</summary>
    public required Image ClaimImage { get; init; }

    /// <summary>The picture on the claim button, of what the claim pays.</summary>
    public ClaimPicture? Claim { get; init; }

    public Color ClaimWaitingColor { get; init; }
    public Color ClaimReadyColor { get; init; }
    public SceneObject? LockObject { get; init; }
    public SceneObject? NextGoalMark { get; init; }
    public SceneObject? RewardedCheck { get; init; }

    /// <summary>The goal's kind: its picture, what to do, and how many.</summary>
    public Image? QuestPicture { get; init; }

    public Label? GoalText { get; init; }
    public Label? TargetText { get; init; }

    /// <summary>The coins shown when no purse's picture is known.</summary>
    public Sprite? CoinSprite { get; init; }

    /// <summary>The claim button was pressed.</summary>
    public event Action? ClaimEvent;

    public int RewardValue => _rewardValue;

    protected override void OnCreate() => ClaimButton.Clicked += OnClaim;

    protected override void OnDestroy()
    {
        if (_subscribed && Singletons.gameManager is { } gm)
            gm.ChangeStageEvent -= OnChangeStage;
    }

    /// <summary>
    /// A list closed before a row's delayed refresh came stopped it with the row's routines: the row shows the state
    /// it was waiting to show as soon as it is seen again.
    /// </summary>
    protected override void OnEnable()
    {
        if (_pending is not { } model)
            return;
        _pending = null;
        Show(model);
    }

    public void Init()
    {
        if (_subscribed || Singletons.gameManager is not { } gm)
            return;
        gm.ChangeStageEvent += OnChangeStage;
        _subscribed = true;
    }

    /// <summary>Shows the goal's state, after <paramref name="delay"/> seconds when it is above 0.</summary>
    public void Refresh(RollingQuestInstModel model, float delay)
    {
        StopRoutine(nameof(RefreshAfter));
        _pending = null;
        if (delay > 0f && Owner.ActiveInHierarchy)
        {
            _pending = model;
            StartRoutine(nameof(RefreshAfter), RefreshAfter(delay));
            return;
        }
        Show(model);
    }

    public void SetReward(ERewardType kind, int value)
    {
        _rewardKind = kind;
        _rewardValue = value;
        switch (kind)
        {
            case ERewardType.Jewel when SpriteStorage?.Get(JewelSprite(value)) is { } jewels:
                RewardIcon.Sprite = jewels;
                break;
            case ERewardType.Coin:
                if ((Helper.GetMoneySprite(EMoneyType.Stack, CoinSize(value), true) ?? CoinSprite) is { } coins)
                    RewardIcon.Sprite = coins;
                break;
        }
        // Coins wear the bill of the purse they are paid into, as the reward's stack does.
        if (kind == ERewardType.Coin && Helper.GetMoneySprite(EMoneyType.Rect, 0, true) is { } bill)
            Claim?.Show(bill);
        else
            Claim?.Show(kind);
        Helper.SetCountTextValue(value, RewardValueText);
    }

    /// <summary>The paid reward flies from the row's reward into the purse.</summary>
    public void PlayEffect()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        (CurrencyEffector? effector, int count) = _rewardKind switch
        {
            ERewardType.Jewel => (hud.JewelEffector, Math.Min(_rewardValue, MostJewelIcons)),
            ERewardType.Coin => (
                (CurrencyEffector?)hud.MoneyEffector,
                _rewardValue <= SmallCoinRewardUpTo ? FewCoinIcons
                : _rewardValue <= MiddleCoinRewardUpTo ? SomeCoinIcons
                : ManyCoinIcons
            ),
            _ => (null, 0),
        };
        if (effector is { Owner.ActiveInHierarchy: true } && count > 0)
            effector.Play(count, spreadPoint: RewardTransform);
    }

    public static SpriteId JewelSprite(int value) =>
        value < SmallJewelRewardBelow ? SpriteId.RewardJewel0
        : value <= MiddleJewelRewardUpTo ? SpriteId.RewardJewel1
        : SpriteId.RewardJewel2;

    public static int CoinSize(int value) =>
        value <= SmallCoinRewardUpTo ? 0
        : value <= MiddleCoinRewardUpTo ? 1
        : 2;

    private IEnumerator<Wait> RefreshAfter(float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        if (_pending is { } model)
            Show(model);
        _pending = null;
    }

    private void Show(RollingQuestInstModel model)
    {
        switch (model.CurrentQuestState)
        {
            case EQuestState.Running:
                Look(1f, RunningColor, claimShown: true, ClaimWaitingColor, claimLive: false, twinkle: false);
                Marks(locked: false, rewarded: false);
                break;
            case EQuestState.Complete:
                Look(1f, CompleteColor, claimShown: true, ClaimReadyColor, claimLive: true, twinkle: true);
                Marks(locked: false, rewarded: false);
                break;
            case EQuestState.Rewarded:
                Look(1f, CompleteColor, claimShown: false, ClaimWaitingColor, claimLive: false, twinkle: true);
                Marks(locked: false, rewarded: true);
                break;
            case EQuestState.Waiting:
                Owner.LocalScale = new Vector3(WaitingScale);
                BackgroundImage.Color = WaitingColor;
                ClaimImage.Owner.SetActive(false);
                BackgroundTwinkle?.SetActive(false);
                Marks(locked: true, rewarded: false);
                break;
        }
        ShowGoal(model);
        SetReward(model.RewardType, model.RewardValue);
    }

    private void ShowGoal(RollingQuestInstModel model)
    {
        ERollingQuestType type = model.QuestType;
        if (type is <= ERollingQuestType.None or >= ERollingQuestType.Total)
            return;
        if (
            QuestPicture is { } picture
            && SpriteStorage?.Get(RollingQuestId.Delivery + (type - ERollingQuestType.DELIVERY)) is { } sprite
        )
            picture.Sprite = sprite;
        if (_shownType != type)
        {
            GoalText.Localize(RollingQuestView.TitleKey(type));
            _shownType = type;
        }
        if (model.CurrentQuestState is EQuestState.Running or EQuestState.Complete)
            ProgressText.Set(TargetText, model.CurrentCount, model.TargetCount);
        else if (TargetText is { } target)
        {
            using Utf16ValueStringBuilder text = ZString.CreateStringBuilder(notNested: true);
            text.Append(model.TargetCount);
            target.SetText(text.AsSpan());
        }
    }

    private void Look(float scale, Color background, bool claimShown, Color claim, bool claimLive, bool twinkle)
    {
        Owner.LocalScale = new Vector3(scale);
        BackgroundImage.Color = background;
        ClaimImage.Owner.SetActive(claimShown);
        ClaimImage.Color = claim;
        ClaimButton.Interactable = claimLive;
        BackgroundTwinkle?.SetActive(twinkle);
    }

    private void Marks(bool locked, bool rewarded)
    {
        LockObject?.SetActive(locked);
        NextGoalMark?.SetActive(locked);
        RewardedCheck?.SetActive(rewarded);
    }

    private void OnClaim()
    {
        if (ClaimButton.Interactable)
            ClaimEvent?.Invoke();
    }

    // A coin reward shows the coins of the main purse as the new stage draws them.
    private void OnChangeStage() => SetReward(_rewardKind, _rewardValue);
}
