using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The store's card of the reward ladder: one view per step, the wait of the current step with its button to claim
/// it at once, and a word when today's steps are all claimed.
/// </summary>
public sealed class TimeRewardProductView : Component
{
    private static readonly int[] MoneyIcons = [10, 30, 50];

    // "mm:ss", written in place: the countdown changes every second and must not allocate.
    private readonly char[] _leftTime = new char[5];
    private int _shownSeconds = -1;
    private bool _lockedButtons;
    private bool _isInited;
    private TimeRerwardInfo? _currentInfo;

    public required IReadOnlyList<TimeRewardProductItemView> Items { get; init; }

    /// <summary>The arrow after each step but the last, lit once the step before it is paid.</summary>
    public required IReadOnlyList<SceneObject> ArrowsOn { get; init; }

    public required SceneObject LeftTimePanel { get; init; }
    public required Label TMP_LeftTime { get; init; }
    public required Button BTN_TryGetWithAd { get; init; }
    public required SceneObject GO_AllDone { get; init; }

    /// <summary>What holds the wait and the all-done word: it folds away while neither shows.</summary>
    public SceneObject? Footer { get; init; }

    public void Init()
    {
        if (_isInited)
            return;
        _isInited = true;
        TimeRewardHelper.Init();
        foreach (TimeRewardProductItemView item in Items)
            item.Init(OnClickTryGet);
        BTN_TryGetWithAd.Clicked += OnClickTryGetWithAd;
        Refresh();
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (_isInited)
            Refresh();
    }

    public void Refresh()
    {
        _currentInfo = TimeRewardHelper.CurrentTimeRewardInfo;
        Singletons.uiManager?.SetStoreButtonReddot(true);
        _shownSeconds = -1;
        if (_currentInfo is { } info)
        {
            LeftTimePanel.SetActive(info.IsOnCoolDown);
            GO_AllDone.SetActive(false);
            info.SetOnGetRewardEvent(OnGetReward);
        }
        else
        {
            LeftTimePanel.SetActive(false);
            GO_AllDone.SetActive(true);
            Singletons.uiManager?.SetStoreButtonReddot(false);
        }
        Footer?.SetActive(LeftTimePanel.ActiveSelf || GO_AllDone.ActiveSelf);
        for (int i = 0; i < Items.Count; i++)
            Items[i].Refresh(i, _currentInfo);
        for (int i = 0; i < ArrowsOn.Count; i++)
            ArrowsOn[i].SetActive(i < Items.Count && Items[i].State == TimeRewardProductItemView.EState.Done);
    }

    // The countdown: written while the panel shows; at the end of the wait the card shows the step to claim.
    protected override void OnUpdate()
    {
        if (_currentInfo is not { } info || !LeftTimePanel.ActiveSelf)
            return;
        TimeSpan left = info.CooldownEnd - Clock.Now;
        if (left <= TimeSpan.Zero)
        {
            LeftTimePanel.SetActive(false);
            Refresh();
            return;
        }
        int seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        WriteLeftTime(_leftTime, seconds);
        TMP_LeftTime.SetText(_leftTime);
    }

    /// <summary>Minutes and seconds of the wait, "mm:ss"; the hours are not shown.</summary>
    public static void WriteLeftTime(Span<char> into, int seconds)
    {
        int minutes = seconds / 60 % 60;
        int rest = seconds % 60;
        into[0] = (char)('0' + minutes / 10);
        into[1] = (char)('0' + minutes % 10);
        into[2] = ':';
        into[3] = (char)('0' + rest / 10);
        into[4] = (char)('0' + rest % 10);
    }

    private void OnClickTryGet()
    {
        if (_lockedButtons)
            return;
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        TimeRewardHelper.TryGetReward(_ =>
        {
            SimpleLoading.HidePartsOfScreen();
            _lockedButtons = false;
            Refresh();
        });
    }

    private void OnClickTryGetWithAd()
    {
        if (_lockedButtons)
            return;
        TimeRewardHelper.TryGetRewardWithAds(_ => Refresh());
    }

    private void OnGetReward(TimeRerwardInfo info)
    {
        Haptics.Tap();
        if (Singletons.uiManager is not { } hud)
            return;
        int index = info.OrderIndex;
        if (info.RewardType == ERewardType.Jewel)
        {
            if (index < Items.Count)
                hud.JewelEffector.Play(info.Amount, spreadPoint: (RectObject)Items[index].Owner);
            Singletons.soundManager?.PlayFX(SoundId.LadderClaim);
        }
        else if (info.RewardType == ERewardType.Coin && index < MoneyIcons.Length && index < Items.Count)
        {
            hud.MoneyEffector.Play(MoneyIcons[index], spreadPoint: (RectObject)Items[index].Owner);
            Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        }
    }
}
