/*
 * Shows what a star level-up brought and turns one button press into the owner's callbacks. Init
 * stores those callbacks, and Open then clears the press lock and lets Refresh fill the rows and
 * choose the buttons. A press goes through OnButtonEvent, which reports the choice but does not
 * hide the popup; Close does that, after starting the currency icons. Rows are kept in two lists
 * and reused from one opening to the next.
 */
using Quorvel.Core;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The level-up popup: the level reached, a row per unlock and per currency paid, and the buttons that take the
/// currencies a second time (for an ad or for jewels) or close. Its buttons lock at the first press.
/// </summary>
public sealed class StarLevelUpView : Component
{
    private const float SmallRowScale = 0.8f;
    /// <summary>
    /// The bound is exclusive: three rows keep scale 1, four or more shrink to 0.8.
    /// </summary>
    private const int RowsAtFullScale = 4;
    private const int FlyingIconsDoubled = 10;
    private const int FlyingIcons = 5;

    private readonly List<StarLevelUpRewardView> _starLevelUpRewardViewList = [];
    private readonly List<CurrencyRewardView> _currencyRewardViewList = [];
    private Action? _doubleAction;
    private Action<bool>? _doubleAdAction;
    private Action<bool>? _closeAction;
    /// <summary>
    /// Only Open clears this, so a Refresh after a press leaves the buttons locked.
    /// </summary>
    private bool _isLockButton;

    public required Label TMP_Level { get; init; }
    public required SceneObject TR_StarLevelRewardParent { get; init; }
    public required SceneObject TR_CurrencyRewardParent { get; init; }
    public required Button BTN_Jewel { get; init; }
    public required Button BTN_GetButton { get; init; }
    public required Button BTN_AdButton { get; init; }
    public required Button BTN_Close { get; init; }

    /// <summary>Makes an unlock row under a parent.</summary>
    public required Func<SceneObject, StarLevelUpRewardView> MakeRewardRow { get; init; }

    /// <summary>Makes a currency row under a parent.</summary>
    public required Func<SceneObject, CurrencyRewardView> MakeCurrencyRow { get; init; }

    /// <summary>The jewel button's price, which it pays itself before its press reaches the popup.</summary>
    public CurrencyButtonView? JewelPrice { get; init; }

    /// <summary>
    /// A second call replaces all three callbacks. The buttons are wired apart from this, in
    /// OnCreate, and read the fields at the moment of the press.
    /// </summary>
    public void Init(Action doubleAction, Action<bool> doubleAdAction, Action<bool> closeAction) =>
        (_doubleAction, _doubleAdAction, _closeAction) = (doubleAction, doubleAdAction, closeAction);

    protected override void OnCreate()
    {
        foreach (Button button in (Button[])[BTN_GetButton, BTN_AdButton, BTN_Close])
            button.Clicked += () => OnButtonEvent(button);
        // With a price view the jewel press arrives through the callback given to it in Refresh;
        // wiring the click here as well would bring the press in without waiting for payment.
        if (JewelPrice is null)
            BTN_Jewel.Clicked += () => OnButtonEvent(BTN_Jewel);
    }

    public void Open(StarLevelInfo info, bool isFirstLevelUp)
    {
        _isLockButton = false;
        Owner.SetActive(true);
        Refresh(info, isFirstLevelUp);
    }

    public void Refresh(StarLevelInfo info, bool isFirstLevelUp)
    {
        // Levels count from zero inside and from one on screen, so level 0 reads "1".
        TMP_Level.Text = (info.Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // As many rows as shown unlocks, taken from the leading slots: a row lists the unlocks it shows first.
        int count = info.RewardTypes.Count(type =>
            type is not EStarLevelRewardType.None and not EStarLevelRewardType.RealEventUnlock
        );
        for (int i = 0; i < count; i++)
        {
            StarLevelUpRewardView row = RowAt(_starLevelUpRewardViewList, i, MakeRewardRow, TR_StarLevelRewardParent);
            row.Init(info.RewardTypes[i]);
            // Set on each refresh because a reused row may still carry the scale of a longer or
            // shorter list.
            row.Owner.LocalScale = new Vector3(count < RowsAtFullScale ? 1f : SmallRowScale);
            row.Open();
        }
        // A refresh over an open popup may show fewer unlocks than before.
        for (int i = count; i < _starLevelUpRewardViewList.Count; i++)
            _starLevelUpRewardViewList[i].Close();

        bool isEvent = Singletons.gameManager.IsEventStage();
        IReadOnlyList<(ECurrencyType Type, int Value)> currencies = StarLevelUpManager.UsedCurrencies(info);
        for (int i = 0; i < currencies.Count; i++)
        {
            (ECurrencyType type, int value) = currencies[i];
            CurrencyRewardView row = RowAt(_currencyRewardViewList, i, MakeCurrencyRow, TR_CurrencyRewardParent);
            // Both coin types count as money: on an event stage they show as Coin_Event, and their
            // value passes through MoneyOf. Other currencies, such as Jewel, keep their type and
            // value.
            bool isMoney = type is ECurrencyType.Coin or ECurrencyType.Coin_Event;
            row.Init(
                isMoney && isEvent ? ECurrencyType.Coin_Event : type,
                isMoney ? StarLevelUpManager.MoneyOf(value) : value
            );
            row.Owner.LocalScale = Vector3.One;
            row.Open();
        }

        // The first level-up offers only the plain take button; later ones offer the ad, the
        // jewels and closing instead.
        BTN_GetButton.Owner.SetActive(isFirstLevelUp);
        BTN_AdButton.Owner.SetActive(!isFirstLevelUp);
        BTN_Close.Owner.SetActive(!isFirstLevelUp);
        (JewelPrice?.Owner ?? BTN_Jewel.Owner).SetActive(false);
        if (isFirstLevelUp)
            return;
        // Hands over BTN_Jewel, not the price view's own button, because OnButtonEvent picks its
        // branch by comparing with that reference.
        JewelPrice?.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, () => OnButtonEvent(BTN_Jewel));
        App.Coroutine(ShowNextFrame(JewelPrice?.Owner ?? BTN_Jewel.Owner));
    }

    public void OnButtonEvent(Button button)
    {
        if (_isLockButton)
            return;
        // Set before the callbacks run, so a press arriving during them is already ignored.
        _isLockButton = true;
        if (button == BTN_AdButton)
        {
            // True tells the owner the doubling came from the ad; the jewel branch passes false.
            // In both, the doubling callback runs before the closing one.
            _doubleAdAction?.Invoke(true);
            _closeAction?.Invoke(true);
        }
        else if (button == BTN_Jewel)
        {
            _doubleAdAction?.Invoke(false);
            _closeAction?.Invoke(true);
        }
        else if (button == BTN_GetButton)
        {
            _doubleAction?.Invoke();
            // The closing callback gets true here as well, though no ad or jewels were used; only
            // BTN_Close sends false.
            _closeAction?.Invoke(true);
        }
        else if (button == BTN_Close)
            _closeAction?.Invoke(false);
    }

    /// <summary>Flies the currencies home (twice as many icons when doubled) and hides every row and the popup.</summary>
    public void Close(bool isDouble)
    {
        UIManager? hud = Singletons.uiManager;
        // Must run before the rows are hidden below: the active state picks the rows that take
        // part, and each row's place is where its icons set off.
        foreach (CurrencyRewardView row in _currencyRewardViewList.Where(row => row.Owner.ActiveSelf))
        {
            CurrencyEffector? effector = row.CurrencyType switch
            {
                ECurrencyType.Coin => hud?.MoneyEffector,
                ECurrencyType.Coin_Event => hud?.EventMoneyEffector,
                ECurrencyType.Jewel => hud?.JewelEffector,
                _ => null,
            };
            // Without a HUD, a matching effector or one that is active, the icons are skipped, yet
            // the sound, the money event and the hiding still follow.
            if (effector is { Owner.ActiveInHierarchy: true } && row.Owner is RectObject from)
                effector.Play(isDouble ? FlyingIconsDoubled : FlyingIcons, spreadPoint: from);
        }
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        Singletons.gameManager.RaiseMoneyChange();
        foreach (StarLevelUpRewardView row in _starLevelUpRewardViewList)
            row.Close();
        foreach (CurrencyRewardView row in _currencyRewardViewList)
            row.Close();
        Owner.SetActive(false);
    }

    private static T RowAt<T>(List<T> rows, int index, Func<SceneObject, T> make, SceneObject parent)
        where T : Component
    {
        // Fills the list up to the index and adds nothing when the row exists. Callers count up
        // from 0, so at most one row is made per call.
        while (rows.Count <= index)
            rows.Add(make(parent));
        return rows[index];
    }

    private static IEnumerator<Wait> ShowNextFrame(SceneObject button)
    {
        // The jewel button, hidden in Refresh, appears one frame after the ad and close buttons.
        yield return Wait.Frame;
        button.SetActive(true);
    }
}
