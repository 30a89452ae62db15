using System.Globalization;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One card of the skin shop: the skin's thumbnail and, by its state, its lock and condition, its price, ad and
/// jewel buttons, or the button that chooses it. Its buttons only report to the screen, which decides.
/// </summary>
public sealed class SkinForm : RectComponent
{
    /// <summary>The screen listens to every card's presses through these, each given the card.</summary>
    public static readonly List<Action<SkinForm>> OnSelect = [];

    public static readonly List<Action<SkinForm>> OnShop = [];
    public static readonly List<Action<SkinForm>> OnCost = [];
    public static readonly List<Action<SkinForm>> OnRv = [];
    public static readonly List<Action<SkinForm>> OnJewel = [];

    // The price button's faces: affordable by money or by jewels, and what it wears when the purse is short.
    public required Color MoneyBuyable { get; init; }
    public required Color JewelBuyable { get; init; }
    public required Color Unbuyable { get; init; }

    public required Image Thumb { get; init; }
    public required SceneObject SelectFrame { get; init; }
    public required SceneObject VipBadge { get; init; }
    public required SceneObject LockOverlay { get; init; }
    public required SceneObject Condition { get; init; }
    public required Label ConditionText { get; init; }

    /// <summary>The skin's name and a chip for each of its bonuses, shown where the buttons leave room.</summary>
    public required SceneObject Details { get; init; }

    public required Label NameText { get; init; }
    public required IReadOnlyList<SkinBonusChip> BonusChips { get; init; }
    public required Func<ESkinAbilityType, Sprite?> BonusIcons { get; init; }

    // The chips wear the colours of the preview's bonus rows.
    public required Color BonusPink { get; init; }
    public required Color BonusBlue { get; init; }
    public required Color BonusGreen { get; init; }
    public required Button SelectButton { get; init; }
    public required SceneObject SelectPart { get; init; }
    public required SceneObject Check { get; init; }
    public required Button ShopButton { get; init; }
    public required Label ShopText { get; init; }
    public required Button CostButton { get; init; }
    public required Image CostFace { get; init; }
    public required Label CostText { get; init; }
    public required SceneObject MoneyPart { get; init; }
    public required Image MoneyIcon { get; init; }
    public required SceneObject JewelPart { get; init; }
    public required Button RvButton { get; init; }
    public required Label RvText { get; init; }
    public required Button JewelButton { get; init; }
    public required Label JewelText { get; init; }

    private (Skin? Data, int Ads) _writtenFor;

    /// <summary>The card's row; none while it waits in the pool.</summary>
    public Skin? Data { get; private set; }

    /// <summary>Its place in the shop's order.</summary>
    public int MenuIndex { get; set; }

    public bool IsLock { get; private set; }
    public bool IsEquipped { get; private set; }

    /// <summary>Ads watched toward the skin.</summary>
    public int RvCount { get; private set; }

    /// <summary>What the jewel button asks, read back from its label.</summary>
    public int JewelPrice =>
        int.TryParse(JewelText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) ? price : 0;

    /// <summary>Binds a row and its thumbnail; none clears the card.</summary>
    public void SetInfo(Skin? data, Sprite? thumbnail)
    {
        Data = data;
        _writtenFor = default;
        Thumb.Sprite = thumbnail;
        if (data is null)
            return;
        VipBadge.SetActive(data.vip);
        string conditionKey =
            data.battle_path ? LocaleKey.SKIN_BATTLEPATH_BUY
            : data.cost_stage < SkinShopRules.EventStageFrom ? LocaleKey.SKIN_OPEN
            : LocaleKey.SKIN_CLEAR;
        ConditionText.Localize(conditionKey, data.cost_stage + 1);
        NameText.Localize(string.Create(CultureInfo.InvariantCulture, $"SKIN_NAME_{data.id}"));
        ShowChip(0, data.AbilityType01, data.ability_value_01);
        ShowChip(1, data.AbilityType02, data.ability_value_02);
        ShowChip(2, data.AbilityType03, data.ability_value_03);
        ShopText.Localize(LocaleKey.SKIN_TAKE_IT);
        Helper.SetCountText(data.cost_value, CostText);
        UpdateInfo();
    }

    /// <summary>Recomputes the card from the purse, the unlocked skins and the ads watched.</summary>
    public void UpdateInfo()
    {
        if (Data is not { } data || Singletons.gameManager is not { } game)
            return;
        IsLock = !game.SkinUnlockId.Contains(data.id);
        SkinShopRules.CardParts shown = SkinShopRules.Shown(data, IsLock, SkinShopRules.IsStageOpen(data.cost_stage));
        LockOverlay.SetActive(shown.Lock);
        Condition.SetActive(shown.Condition);
        Details.SetActive(shown.RoomForDetails);
        ShopButton.Owner.SetActive(shown.Shop);
        CostButton.Owner.SetActive(shown.Cost);
        RvButton.Owner.SetActive(shown.Rv);
        JewelButton.Owner.SetActive(shown.Jewel);
        MoneyPart.SetActive(shown.Money);
        JewelPart.SetActive(shown.JewelPrice);
        SelectPart.SetActive(!IsLock);
        if (!IsLock)
            return;

        if (data.CostType == ECurrencyType.Jewel)
        {
            CostFace.Color = JewelBuyable;
        }
        else if (data.CostType == ECurrencyType.Coin)
        {
            bool affordable = game.MainMoney >= data.cost_value;
            CostFace.Color = affordable ? MoneyBuyable : Unbuyable;
            MoneyIcon.Sprite = Helper.GetMoneySprite(
                affordable ? EMoneyType.Rect : EMoneyType.RectDisable,
                0,
                isForceMainMoney: true
            );
        }
        RvCount = game.SkinRvCount.GetValueOrDefault(data.id);
        // The purse refreshes the cards as it changes: the counts are written only when they change.
        if (_writtenFor == (data, RvCount))
            return;
        _writtenFor = (data, RvCount);
        RvText.Text = string.Create(CultureInfo.InvariantCulture, $"{RvCount}/{data.cost_rv}");
        JewelText.Text = SkinShopRules.JewelsForAds(data, RvCount).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowChip(int slot, ESkinAbilityType kind, float value)
    {
        if (slot >= BonusChips.Count)
            return;
        SkinBonusChip chip = BonusChips[slot];
        chip.Root.SetActive(kind != ESkinAbilityType.None);
        if (kind == ESkinAbilityType.None)
            return;
        chip.Backing.Color = SkinShopRules.BonusColor(kind, BonusPink, BonusBlue, BonusGreen);
        chip.Icon.Sprite = BonusIcons(kind);
        chip.Value.Text = SkinShopRules.BonusText(kind, value);
    }

    /// <summary>Chosen or not: the check mark and the frame.</summary>
    public void SetEquip(bool value)
    {
        IsEquipped = value;
        Check.SetActive(value);
        SelectFrame.SetActive(value);
    }

    /// <summary>Back to the pool: bound to nothing.</summary>
    public void Release()
    {
        SetInfo(null, null);
        SetEquip(false);
    }

    protected override void OnCreate()
    {
        SelectButton.Clicked += () => Raise(OnSelect);
        ShopButton.Clicked += () => Raise(OnShop);
        CostButton.Clicked += () => Raise(OnCost);
        RvButton.Clicked += () => Raise(OnRv);
        JewelButton.Clicked += () => Raise(OnJewel);
    }

    private void Raise(List<Action<SkinForm>> listeners)
    {
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](this);
    }
}
