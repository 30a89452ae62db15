using Cysharp.Text;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// One quest row of the event popup: its picture, title, progress, reward and claim button. A pooled row: the popup
/// takes one per quest when its quests are built.
/// </summary>
public sealed class QuestFormView : Component
{
    public const string SellTitleKey = "QCN_E_SELL";
    private const float ClaimPictureWaitingAlpha = 0.5f;
    private const float CoinIconScale = 0.01f;

    private bool _lockedButtons;
    private float _rewardValue;
    private bool _subscribed;

    /// <summary>The quest's picture by its kind; null keeps the picture the row has.</summary>
    public required Func<QuestInst, Sprite?> QuestSprite { get; init; }

    /// <summary>The reward's picture by its kind.</summary>
    public required Func<ERewardType, Sprite?> RewardSprite { get; init; }

    public required Image _questImage { get; init; }
    public required Label _questTitleText { get; init; }
    public required Label _questValueText { get; init; }
    public required Slider _questSlider { get; init; }
    public required Image _rewardImage { get; init; }
    public required Label _rewardText { get; init; }
    public required RectObject TR_Reward { get; init; }
    public SceneObject? GO_RewardRibon { get; init; }

    /// <summary>The gold frame of the prize quest, whose reward is the event's skin.</summary>
    public SceneObject? GO_PrizeFrame { get; init; }

    /// <summary>The claim button.</summary>
    public required Button _button { get; init; }

    public required Image _buttonImage { get; init; }
    public required Color ClaimColor { get; init; }
    public required Color WaitingColor { get; init; }
    public required Label TMP_ClaimButton { get; init; }

    /// <summary>The picture on the claim button, of what the claim pays.</summary>
    public ClaimPicture? Claim { get; init; }
    public required SceneObject GO_Completed { get; init; }

    /// <summary>Called after every refresh; the popup recomputes its HUD button's red dot.</summary>
    public event Action? RefreshEvent;

    public QuestInst? Quest { get; private set; }

    protected override void OnCreate() => _button.Clicked += () => OnButtonEvent(_button);

    protected override void OnDestroy()
    {
        if (_subscribed && Singletons.gameManager is { } gm)
            gm.ChangeStageEvent -= OnChangeStageEvent;
    }

    /// <summary>The row follows the language by its labels; nothing else to redo.</summary>
    public void CheckLocaleChange() { }

    public EQuestState GetQuestState() => Quest?.StateEnum ?? EQuestState.Unknown;

    public void Init(QuestInst inst)
    {
        RefreshEvent = null;
        if (!_subscribed && Singletons.gameManager is { } gm)
        {
            gm.ChangeStageEvent += OnChangeStageEvent;
            _subscribed = true;
        }
        Quest = inst;
        _lockedButtons = false;
        if (QuestSprite(inst) is { } picture)
            _questImage.Sprite = picture;
        WriteReward(inst);
        _questTitleText.Localize(
            inst.QuestConditionNameKey.Contains(SellTitleKey, StringComparison.Ordinal)
                ? SellTitleKey
                : inst.QuestConditionNameKey
        );
        Refresh();
    }

    public void Refresh()
    {
        if (Quest is not { } quest)
            return;
        using (Utf16ValueStringBuilder text = ZString.CreateStringBuilder(notNested: true))
        {
            text.Append(quest.CurrentCount);
            text.Append('/');
            text.Append(quest.TargetCount);
            _questValueText.SetText(text.AsSpan());
        }
        _questSlider.Value =
            quest.TargetCount <= 0 ? 1f : Math.Clamp((float)quest.CurrentCount / quest.TargetCount, 0f, 1f);
        EQuestState state = quest.StateEnum;
        _button.Interactable = state == EQuestState.Complete;
        _button.Owner.SetActive(state != EQuestState.Rewarded);
        _buttonImage.Color = state == EQuestState.Complete ? ClaimColor : WaitingColor;
        // The grey face tells that the quest still runs; the word stays whole white on it, as on the quest list's
        // buttons, for faded it blurred into the grey. Only the corner picture fades.
        TMP_ClaimButton.Color = Color.White;
        Claim?.Icon.Color =
            state == EQuestState.Complete ? Color.White : Color.White.WithAlpha(ClaimPictureWaitingAlpha);
        GO_Completed.SetActive(state == EQuestState.Rewarded);
        RefreshEvent?.Invoke();
    }

    /// <summary>A coin reward shows the main purse's coins, whichever restaurant is being played.</summary>
    public void OnChangeStageEvent()
    {
        if (
            Quest is { RewardTypeEnum: ERewardType.Coin }
            && Helper.GetMoneySprite(EMoneyType.Stack, 0, true) is { } coins
        )
        {
            _rewardImage.Sprite = coins;
            Claim?.Show(Helper.GetMoneySprite(EMoneyType.Rect, 0, true));
        }
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != _button || Quest is not { } quest)
            return;
        _lockedButtons = true;
        if (quest.TryGetReward())
        {
            Haptics.Tap();
            FlyReward(quest.RewardTypeEnum);
            RefreshEvent?.Invoke();
        }
        _lockedButtons = false;
    }

    private void WriteReward(QuestInst inst)
    {
        ERewardType kind = inst.RewardTypeEnum;
        _rewardValue =
            kind == ERewardType.Coin ? QuestManager.CoinReward(inst) : MathF.Ceiling(inst.RewardValueMultiple);
        if (RewardSprite(kind) is { } picture)
            _rewardImage.Sprite = picture;
        Claim?.Show(kind);
        if (kind == ERewardType.Coin)
            OnChangeStageEvent();
        bool ribbon = kind != ERewardType.Skin15;
        GO_RewardRibon?.SetActive(ribbon);
        GO_PrizeFrame?.SetActive(!ribbon);
        _rewardText.Unlocalize();
        Helper.SetCountTextValue((long)_rewardValue, _rewardText);
    }

    private void FlyReward(ERewardType kind)
    {
        if (Singletons.uiManager is not { } hud)
            return;
        (CurrencyEffector? effector, int count) = kind switch
        {
            ERewardType.Coin => ((CurrencyEffector?)hud.MoneyEffector, (int)(_rewardValue * CoinIconScale)),
            ERewardType.Jewel => (hud.JewelEffector, (int)_rewardValue),
            ERewardType.Ticket => (hud.SkipTicketEffector, (int)_rewardValue),
            ERewardType.Skin15 => (hud.Skin15Effector, (int)_rewardValue),
            _ => (null, 0),
        };
        if (effector is { Owner.ActiveInHierarchy: true } && count > 0)
            effector.Play(count, spreadPoint: TR_Reward);
    }
}
