using System.Globalization;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;
using static Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo;

namespace Hearthline;

// The popups of the rewarded floor objects: money, the player's move speed and the player's capacity. Standing still
// on a floor object opens its kind's popup; an ad or jewels pay for the reward. Whatever the answer, the kind's floor
// objects then hide until the kind's cycle shows the next one, and a close by walking off restarts the cycle too.
public sealed partial class UIManager
{
    /// <summary>The percentage under the boost's name.</summary>
    private const string PercentSize = "<size=40>";

    private const float MoneyJewelOfferDelay = 1.5f;
    private const float BoostJewelOfferDelay = 0.7f;

    /// <summary>The floor object whose popup is open; kept after walking off, cleared after an answer.</summary>
    public BoostArea? selectedBoostArea { get; set; }

    public Label? moneyBoostMoneyText { get; init; }
    public IReadOnlyList<SceneObject> moneyBoostMoneyItemUIKind { get; init; } = [];
    public IReadOnlyList<SceneObject> playerMoveSpeedItemUIKind { get; init; } = [];

    public Label? playerMoveSpeedBoostText { get; init; }
    public Label? playerMoveSpeedBoostTextTemp { get; init; }
    public Label? playerMoveSpeedBoostTimeText { get; init; }
    public Label? playerMoveSpeedBoostTimeTextTemp { get; init; }

    public Label? playerCapacityBoostText { get; init; }
    public Label? playerCapacityBoostTextTemp { get; init; }
    public Label? playerCapacityBoostTimeText { get; init; }
    public Label? playerCapacityBoostTimeTextTemp { get; init; }

    public Button? moneyBoostAdButton { get; init; }
    public Button? moneyBoostJewelButton { get; init; }
    public Button? playerMoveSpeedBoostAdButton { get; init; }
    public Button? playerMoveSpeedBoostJewelButton { get; init; }
    public Button? playerCapacityBoostAdButton { get; init; }
    public Button? playerCapacityBoostJewelButton { get; init; }

    // Money.

    public void MoneyBoostUIOpen(int itemIndex)
    {
        ShowOnly(moneyBoostMoneyItemUIKind, itemIndex);
        long amount = (long)MoneyFloorReward() * MoneyUnit;
        Helper.SetCountTextValue(amount, moneyBoostMoneyText);
        PayJewels(moneyBoostJewelButton, MoneyBoostJewel);
        PopupView.Open(EPopupView.MONEY);
        AnalyticsHelper.Offer(EOfferId.Money_Floor, EInteractionType.Seen, -1);
    }

    public void MoneyBoostAD()
    {
        if (Singletons.gameManager.NoRewardADS)
            MoneyBoostADNoAds();
        else
            MoneyBoostADAction();
    }

    /// <summary>Only a money floor object pays, and only its answer may open the first-ad jewel offer.</summary>
    public void MoneyBoostADAction()
    {
        Action answered = () => AfterAnswer(MoneyBoostUIClose, MoneyFloorObjects());
        if (selectedBoostArea is MoneyBoostArea)
            RewardedAdGuard.Request(EPlacement.money_floor, MoneyBoostADReward, MoneyJewelOfferDelay, answered);
        else
            RewardedAdGuard.Show(EPlacement.money_floor, static () => { }, answered);
    }

    /// <summary>Money into the floor object's own pile, which the player collects by walking over it.</summary>
    public void MoneyBoostADReward()
    {
        if (selectedBoostArea is not { } area)
            return;
        if (area.ADObjectTransform is { } sign)
            FloorGate.Effect(ParticleType.BuildEffect, sign.Position);
        int reward = MoneyFloorReward();
        if (area is MoneyBoostArea { moneyArea: { } pile })
        {
            pile.Owner.SetActive(true);
            pile.AddMoneyCount(reward);
        }
        AnalyticsHelper.Offer(EOfferId.Money_Floor, EInteractionType.Click, -1);
        Singletons.gameManager.SaveInstanceData(false);
    }

    public void MoneyBoostADNoAds()
    {
        MoneyBoostADReward();
        AfterAnswer(MoneyBoostUIClose, MoneyFloorObjects());
    }

    /// <summary>The jewel button has already taken its price.</summary>
    public void MoneyBoostJewel() => MoneyBoostADNoAds();

    public void MoneyBoostUIClose()
    {
        ResumeAll(MoneyFloorObjects());
        PopupView.Close(EPopupView.MONEY);
        Singletons.gameManager.RestartFloorCycle(ADObject.Money);
    }

    // The player's move speed.

    public void PlayerMoveSpeedBoostUIOpen(int itemIndex)
    {
        ShowOnly(playerMoveSpeedItemUIKind, itemIndex);
        GameManager gm = Singletons.gameManager;
        WriteBoostLine(playerMoveSpeedBoostText, playerMoveSpeedBoostTextTemp, gm.boostADData.PlayerMoveSpeedBoost);
        WriteTimeLine(playerMoveSpeedBoostTimeText, playerMoveSpeedBoostTimeTextTemp, gm.BoostTime);
        PayJewels(playerMoveSpeedBoostJewelButton, PlayerMoveSpeedBoostJewel);
        PopupView.Open(EPopupView.MOVESPEED);
        AnalyticsHelper.Offer(EOfferId.Speed_Floor, EInteractionType.Seen, -1);
    }

    public void PlayerMoveSpeedBoostAD()
    {
        if (Singletons.gameManager.NoRewardADS)
            PlayerMoveSpeedBoostADNoAds();
        else
            PlayerMoveSpeedBoostADAction();
    }

    public void PlayerMoveSpeedBoostADAction() =>
        RewardedAdGuard.Request(
            EPlacement.boost_floor,
            PlayerMoveSpeedBoostADReward,
            BoostJewelOfferDelay,
            answered: () => AfterAnswer(PlayerMoveSpeedBoostUIClose, SpeedFloorObjects())
        );

    /// <summary>The ride the floor object showed, for the boost's time.</summary>
    public void PlayerMoveSpeedBoostADReward()
    {
        if (selectedBoostArea is not { } area)
            return;
        GameManager gm = Singletons.gameManager;
        gm.PlayerMoveSpeedBoostOn(gm.BoostTime, area.ItemKind);
        PlayerMoveSpeedBoostIconChange();
        PlayerMoveSpeedBoostGauge(gm.CurPlayerMoveSpeedBoostTimer);
        AnalyticsHelper.Offer(EOfferId.Speed_Floor, EInteractionType.Click, -1);
    }

    public void PlayerMoveSpeedBoostADNoAds()
    {
        PlayerMoveSpeedBoostADReward();
        AfterAnswer(PlayerMoveSpeedBoostUIClose, SpeedFloorObjects());
    }

    /// <inheritdoc cref="MoneyBoostJewel"/>
    public void PlayerMoveSpeedBoostJewel() => PlayerMoveSpeedBoostADNoAds();

    public void PlayerMoveSpeedBoostUIClose()
    {
        ResumeAll(SpeedFloorObjects());
        PopupView.Close(EPopupView.MOVESPEED);
        Singletons.gameManager.RestartFloorCycle(ADObject.MoveSpeed);
    }

    // The player's capacity.

    public void PlayerCapacityBoostUIOpen()
    {
        GameManager gm = Singletons.gameManager;
        WriteBoostLine(playerCapacityBoostText, playerCapacityBoostTextTemp, gm.boostADData.PlayerCapacityBoost);
        WriteTimeLine(playerCapacityBoostTimeText, playerCapacityBoostTimeTextTemp, gm.BoostTime);
        PayJewels(playerCapacityBoostJewelButton, PlayerCapacityBoostJewel);
        PopupView.Open(EPopupView.CAPACITY);
        AnalyticsHelper.Offer(EOfferId.Capacity_Floor, EInteractionType.Seen, -1);
    }

    public void PlayerCapacityBoostAD()
    {
        if (Singletons.gameManager.NoRewardADS)
            PlayerCapacityBoostADNoAds();
        else
            PlayerCapacityBoostADAction();
    }

    public void PlayerCapacityBoostADAction() =>
        RewardedAdGuard.Request(
            EPlacement.capa_floor,
            PlayerCapacityBoostADReward,
            BoostJewelOfferDelay,
            answered: () => AfterAnswer(PlayerCapacityBoostUIClose, CapacityFloorObjects())
        );

    public void PlayerCapacityBoostADReward()
    {
        if (selectedBoostArea is null)
            return;
        GameManager gm = Singletons.gameManager;
        gm.PlayerCapacityBoostOn(gm.BoostTime);
        PlayerCapacityBoostGauge(gm.CurPlayerCapacityBoostTimer);
        AnalyticsHelper.Offer(EOfferId.Capacity_Floor, EInteractionType.Click, -1);
    }

    public void PlayerCapacityBoostADNoAds()
    {
        PlayerCapacityBoostADReward();
        AfterAnswer(PlayerCapacityBoostUIClose, CapacityFloorObjects());
    }

    /// <inheritdoc cref="MoneyBoostJewel"/>
    public void PlayerCapacityBoostJewel() => PlayerCapacityBoostADNoAds();

    public void PlayerCapacityBoostUIClose()
    {
        ResumeAll(CapacityFloorObjects());
        PopupView.Close(EPopupView.CAPACITY);
        Singletons.gameManager.RestartFloorCycle(ADObject.Capacity);
    }

    // The parts the three popups share.

    /// <summary>
    /// The money the selected floor object offers, in money units: its own sum when the cycle set one, otherwise the
    /// dearest step open now, otherwise the dearest in the tables.
    /// </summary>
    private int MoneyFloorReward()
    {
        if (selectedBoostArea is MoneyBoostArea { reward: > 0 } area)
            return area.reward;
        GameManager gm = Singletons.gameManager;
        int reward = gm.GetMoneyADObjectReward();
        return reward > 0 ? reward : gm.GetMoneyADObjectRewardMax();
    }

    /// <summary>An offer answered, whichever way: the offer is spent, and the kind hides until its cycle comes round.</summary>
    private void AfterAnswer(Action close, IEnumerable<BoostArea> kind)
    {
        selectedBoostArea = null;
        close();
        foreach (BoostArea area in kind)
            area.Owner.SetActive(false);
    }

    /// <summary>Every floor object of the kind counts down again, not only the one that was open.</summary>
    private static void ResumeAll(IEnumerable<BoostArea> kind)
    {
        foreach (BoostArea area in kind)
            area.PlayTween();
    }

    /// <summary>The jewel button charges its own price, then runs the popup's jewel path.</summary>
    private static void PayJewels(Button? button, Action pay) =>
        button?.Owner.Get<CurrencyButtonView>()?.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, pay);

    /// <summary>Shows the picture of the look on offer, the last one past the end.</summary>
    private static void ShowOnly(IReadOnlyList<SceneObject> pictures, int index)
    {
        int shown = Math.Clamp(index, 0, pictures.Count - 1);
        for (int i = 0; i < pictures.Count; i++)
            pictures[i].SetActive(i == shown);
    }

    /// <summary>"Speed" over "150%": the first multiplier in whole tens, a half rounded up.</summary>
    private void WriteBoostLine(Label? line, Label? template, float[] multipliers)
    {
        if (line is null || multipliers.Length == 0)
            return;
        _sb.Clear();
        _sb.Append(TemplateText(template)).Append('\n').Append(PercentSize);
        _sb.Append(BoostPercent(multipliers[0]).ToString(CultureInfo.InvariantCulture)).Append('%');
        SetFromBuilder(line);
    }

    /// <summary>"3 min": the boost's time in minutes, in their shortest form.</summary>
    private void WriteTimeLine(Label? line, Label? template, float seconds)
    {
        if (line is null)
            return;
        _sb.Clear();
        _sb.Append((seconds / 60f).ToString(CultureInfo.InvariantCulture)).Append(size16);
        _sb.Append(TemplateText(template));
        SetFromBuilder(line);
    }

    /// <summary>
    /// A hidden template's text in the current language. It never shows, so it is given its words when they are needed.
    /// </summary>
    private static string TemplateText(Label? template)
    {
        if (template is null)
            return "";
        if (template.Owner.Get<LocaleInfo>() is { LocaleKey.Length: > 0 } words)
            return words.LocaleKey.Locale();
        return template.Text;
    }

    private void SetFromBuilder(Label label)
    {
        Span<char> text = _sb.Length <= 256 ? stackalloc char[_sb.Length] : new char[_sb.Length];
        _sb.CopyTo(0, text, _sb.Length);
        label.SetText(text);
    }

    private static IEnumerable<BoostArea> MoneyFloorObjects() => FloorObjects(ADObject.Money);

    private static IEnumerable<BoostArea> SpeedFloorObjects() => FloorObjects(ADObject.MoveSpeed);

    private static IEnumerable<BoostArea> CapacityFloorObjects() => FloorObjects(ADObject.Capacity);

    /// <summary>Every floor object of a kind in the current stage.</summary>
    private static IEnumerable<BoostArea> FloorObjects(ADObject kind) =>
        Singletons.gameManager.CurStage?.FloorObjects(kind) ?? [];
}
