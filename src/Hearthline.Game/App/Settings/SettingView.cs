using Hearthline.SNSFollow;
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The settings screen: sound and vibration switches, the language list, a button that puts a stuck player back at
/// the entrance, our pages to follow for a reward, and the version. Switches and language are kept across launches.
/// A device that cannot vibrate is offered no vibration switch, which would do nothing there.
/// </summary>
public sealed class SettingView : Component
{
    private const string LanguageKeyPrefix = "LANGUAGE_";
    private const int FollowRewardIcons = 10;

    private IReadOnlyList<LanguageInfo> _languageInfos = [];
    private bool _lockedButtons;
    private bool _lockedTDRDValueChange;
    private bool _isInitedFollowItemViews;

    public required SceneObject Popup { get; init; }
    public required Button BTN_Close { get; init; }
    public required Button BTN_Escape { get; init; }
    public required Toggle Sound { get; init; }
    public required Toggle Haptic { get; init; }
    public required Dropdown TDRD_Language { get; init; }
    public required Label TMP_Version { get; init; }

    /// <summary>One follow button per network; a network without a page of ours has none to show.</summary>
    public IReadOnlyList<SNSFollowPopupItemView> _followItemViews { get; init; } = [];

    /// <summary>The "follow us" heading with the follow buttons, hidden while no network has a page.</summary>
    public SceneObject? FollowUs { get; init; }

    /// <summary>The vibration switch's row, shown only on a device that can vibrate.</summary>
    public SceneObject? HapticRow { get; init; }

    /// <summary>The sound row's icon, which shows whether the sound is on.</summary>
    public Image? SoundIcon { get; init; }

    public Sprite? SoundOnSprite { get; init; }
    public Sprite? SoundOffSprite { get; init; }

    public bool IsOpen => Popup.ActiveSelf;

    public void Open()
    {
        _lockedButtons = false;
        Sound.SetWithoutNotify(UserOptions.EnableSound);
        ShowSoundIcon();
        Haptic.SetWithoutNotify(UserOptions.EnableHaptic);
        HapticRow?.SetActive(Haptics.IsSupported);
        RefreshLanguageDropdown();
        RefreshFollowItemViews();
        Popup.SetActive(true);
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;
        if (button == BTN_Close)
        {
            Close();
        }
        else if (button == BTN_Escape)
        {
            Close();
            Singletons.gameManager.PlayerEscape();
        }
    }

    /// <summary>Rebuilds the list of languages, each in its own name, with the current one chosen.</summary>
    public void RefreshLanguageDropdown()
    {
        if (_languageInfos.Count == 0)
            _languageInfos = FontManagerSettings.Instance.SupportedLanguageInfos;
        _lockedTDRDValueChange = true;
        TDRD_Language.Options = [.. _languageInfos.Select(info => (LanguageKeyPrefix + info.Code).Locale())];
        int current = Math.Max(0, _languageInfos.ToList().FindIndex(info => info.Language == App.Language));
        TDRD_Language.SetWithoutNotify(current);
        _lockedTDRDValueChange = false;
    }

    /// <summary>
    /// A followed network's button visits its page; any other tries to follow it, and the reward flies from the
    /// button into the money counter once it is paid.
    /// </summary>
    public void OnClickSNSItemView(SNSFollowPopupItemView item, Action done)
    {
        if (_lockedButtons)
            return;
        if (IsSNSFollowing(item._snsType))
        {
            SNSFollowManager.OpenSNS(item._snsType);
            done();
            return;
        }
        SNSFollowManager.TryFollow(
            item._snsType,
            followed =>
            {
                if (followed && Singletons.uiManager is { } hud)
                {
                    hud.MoneyEffector.Play(FollowRewardIcons, spreadPoint: item.BTN_TryFollow.Rect);
                    Singletons.soundManager?.PlayFX(SoundId.GetMoney);
                }
                done();
            }
        );
    }

    public static bool IsSNSFollowing(ESNSType type) => SNSFollowManager.GetIsFollowing(type);

    private void RefreshFollowItemViews()
    {
        if (!_isInitedFollowItemViews)
        {
            _isInitedFollowItemViews = true;
            foreach (SNSFollowPopupItemView item in _followItemViews)
                item.Init(OnClickSNSItemView, IsSNSFollowing);
        }
        bool any = false;
        foreach (SNSFollowPopupItemView item in _followItemViews)
        {
            // A button that leads to no page would be a dead one: as shipped, no network has a page.
            bool shown = SNSFollowManager.HasPage(item._snsType);
            item.Owner.SetActive(shown);
            if (shown)
                item.Refresh();
            any |= shown;
        }
        FollowUs?.SetActive(any);
    }

    protected override void OnCreate()
    {
        BTN_Close.Clicked += () => OnButtonEvent(BTN_Close);
        BTN_Escape.Clicked += () => OnButtonEvent(BTN_Escape);
        Sound.ValueChanged += isOn =>
        {
            if (!_lockedButtons && isOn != UserOptions.EnableSound)
                UserOptions.EnableSound = isOn;
            ShowSoundIcon();
        };
        Haptic.ValueChanged += isOn =>
        {
            if (!_lockedButtons)
                UserOptions.EnableHaptic = isOn;
        };
        TDRD_Language.ValueChanged += OnLanguageChosen;
        TMP_Version.Localize(LocaleKey.SETTING_VERSION, BuildSetting.singleton.Version);
    }

    private void OnLanguageChosen(int index)
    {
        if (_lockedTDRDValueChange || index < 0 || index >= _languageInfos.Count)
            return;
        Language chosen = _languageInfos[index].Language;
        if (chosen == App.Language)
            return;
        FontManager.Instance.ChangeLanguage(chosen);
        FontManagerForTMP.Instance.ChangeLanguage(chosen);
        RefreshLanguageDropdown();
    }

    private void ShowSoundIcon() => SoundIcon?.Sprite = UserOptions.EnableSound ? SoundOnSprite : SoundOffSprite;

    private void Close()
    {
        _lockedButtons = true;
        Popup.SetActive(false);
    }
}
