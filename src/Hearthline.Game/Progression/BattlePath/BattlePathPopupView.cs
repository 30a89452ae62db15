using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The popup that offers a paid column of the season pass: the column's look, the stage's picture, the product card
/// and what the column brings in all over the levels that can be reached.
/// </summary>
public sealed class BattlePathPopupView : Component
{
    /// <summary>The first pass product's number; each stage with a pass has two after it.</summary>
    private const int FirstPassProduct = 51;

    private const int StagesWithPass = BattlePathManager.AVAILABLE_STAGE_MAX_NUMBER + 1;
    private const int SkinSlot = 3;

    /// <summary>The word under the CEO column's worth.</summary>
    public const string ValueKey = "BATTLE_PATH_VALUE";

    private Action? _onClose;
    private bool _isInit;

    public required SpriteStorage Sprites { get; init; }

    /// <summary>The colours of the backgrounds that the popup takes by id.</summary>
    public required IReadOnlyDictionary<BattlePathId, Color> Backgrounds { get; init; }

    /// <summary>The manager's offer wears the manager column's colours, the CEO's offer the CEO's.</summary>
    public required BattlePathOfferLook ManagerLook { get; init; }

    /// <inheritdoc cref="ManagerLook"/>
    public required BattlePathOfferLook CeoLook { get; init; }

    public required Button CloseButton { get; init; }
    public required IapProductItemView ManagerCard { get; init; }
    public required IapProductItemView CeoCard { get; init; }
    public required AutoIapPriceSetter ManagerPrice { get; init; }
    public required AutoIapPriceSetter CeoPrice { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image NameBar { get; init; }
    public required Image Light { get; init; }
    public required Image Gradation { get; init; }
    public required Image RewardBar { get; init; }
    public required Label TitleText { get; init; }
    public required Image TitleImage { get; init; }
    public required Label FundText { get; init; }
    public required Image StageImage { get; init; }

    /// <summary>The holders of the manager's and the CEO's product card, in that order.</summary>
    public required SceneObject[] CardHolders { get; init; }

    /// <summary>Money, jewels, tokens and the prize, in that order.</summary>
    public required SceneObject[] RewardSlots { get; init; }

    /// <summary>The pictures of the slots, in their order.</summary>
    public required Image[] RewardImages { get; init; }

    /// <inheritdoc cref="RewardSlots"/>
    public required Label[] RewardTexts { get; init; }

    public required SceneObject ValueHolder { get; init; }
    public required Label ValueHolderText { get; init; }

    public int StageId { get; private set; } = -1;

    public EBattlePathType Column { get; private set; }

    public void Init(Action onClose)
    {
        if (_isInit)
            return;
        (_isInit, _onClose) = (true, onClose);
        CloseButton.Clicked += () => _onClose?.Invoke();
        ManagerCard.Purchased += () => _onClose?.Invoke();
        CeoCard.Purchased += () => _onClose?.Invoke();
    }

    public void Open(int stageId, EBattlePathType column)
    {
        Owner.SetActive(true);
        BattlePathHelper.IsOpenPopupView = true;
        ManagerCard.Owner.SetActive(true);
        CeoCard.Owner.SetActive(true);
        (EProductName manager, EProductName ceo) = Products(stageId);
        ManagerCard.Product = ManagerPrice.Product = manager;
        CeoCard.Product = CeoPrice.Product = ceo;
        Refresh(stageId, column);
    }

    public void Close()
    {
        Owner.SetActive(false);
        BattlePathHelper.IsOpenPopupView = false;
    }

    /// <summary>The manager's and the CEO's product of a stage; none for a stage without a pass.</summary>
    public static (EProductName Manager, EProductName Ceo) Products(int stageId) =>
        stageId is >= 0 and < StagesWithPass
            ? ((EProductName)(stageId * 2 + FirstPassProduct), (EProductName)(stageId * 2 + FirstPassProduct + 1))
            : (EProductName.Unknown, EProductName.Unknown);

    public void Refresh(int stageId, EBattlePathType column)
    {
        Column = column;
        if (stageId != StageId)
        {
            StageId = stageId;
            StageImage.Sprite = Sprites.Get(BattlePathMainView.Thumbnail(stageId));
        }
        SetReward(column);
        bool isManager = column == EBattlePathType.Manager;
        PaintBackground(BackgroundImage, isManager ? BattlePathId.BG_Manager : BattlePathId.BG_Ceo);
        PaintBackground(TitleImage, isManager ? BattlePathId.BG_Title_Manager : BattlePathId.BG_Title_Ceo);
        // The title keeps the white lettering of every popup's band; only the colours round it change.
        TitleText.Localize(isManager ? LocaleKey.MANAGER : LocaleKey.CEO);
        BattlePathOfferLook look = isManager ? ManagerLook : CeoLook;
        NameBar.Color = look.NameBar;
        FundText.Color = look.FundText;
        Light.Color = look.Light;
        Gradation.Color = look.Head;
        RewardBar.Color = look.RewardBar;
        CardHolders[0].SetActive(isManager);
        CardHolders[1].SetActive(!isManager);
        ValueHolder.SetActive(!isManager);
        if (!isManager)
        {
            string value = BattlePathMainView.ValueText(stageId);
            ValueHolderText.Localize(() => $"{value}\n{ValueKey.Locale()}");
        }
    }

    private void SetReward(EBattlePathType column)
    {
        BattlePathTotals totals = BattlePathHelper.CalculateRewardNumber(StageId, column);
        ReadOnlySpan<long> amounts = [totals.Money, totals.Jewel, totals.Token];
        for (int i = 0; i < amounts.Length && i < RewardSlots.Length; i++)
        {
            RewardSlots[i].SetActive(amounts[i] > 0);
            if (amounts[i] > 0)
                RewardTexts[i].Text = Helper.GetCountText(amounts[i]);
        }
        if (RewardSlots.Length <= SkinSlot || RewardImages.Length <= SkinSlot)
            return;
        RewardSlots[SkinSlot].SetActive(totals.Skin > 0);
        RewardImages[SkinSlot].Sprite = Sprites.Get(
            totals.SkinType switch
            {
                ERewardType.Skin16 => BattlePathId.Skin16,
                ERewardType.Skin17 => BattlePathId.Skin17,
                ERewardType.Skin18 => BattlePathId.Skin18,
                _ => BattlePathId.None,
            }
        );
        RewardTexts[SkinSlot].Owner.SetActive(false);
    }

    private void PaintBackground(Image image, BattlePathId id)
    {
        image.Color = Backgrounds.GetValueOrDefault(id, Color.White);
        image.Sprite = Sprites.Get(id);
    }
}
