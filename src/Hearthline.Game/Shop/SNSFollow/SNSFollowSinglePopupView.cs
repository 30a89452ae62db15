/*
 * Shows one network's offer and passes its button presses to the delegates given by Show. Show
 * picks the background, fills in the reward and starts Opening; Hide stops that and drops the
 * delegates. Opening and Press share _lockedButtons: a press takes the lock, and the end of the
 * visit or the follow's answer frees it, while a close leaves it to the next Opening.
 */
using System.Globalization;
using Quorvel.Statics;

namespace Hearthline.SNSFollow;

/// <summary>
/// The popup that offers one network by itself: the network's own look, the reward, and a button to follow it or,
/// once followed, to visit it. Its buttons wait until it has opened, and each press waits for the last one's answer.
/// </summary>
public sealed class SNSFollowSinglePopupView : Component
{
    private const float OpenSeconds = 0.25f;
    private const int FollowRewardOrder = 2;

    private ESNSType _type = ESNSType.Unknown;
    private Func<ESNSType, bool>? _isFollowing;
    private Action<ESNSType, Action<bool>>? _tryFollow;
    private Action<ESNSType>? _onFollowing;
    private Action? _close;
    private bool _lockedButtons;

    public required IReadOnlyList<SNSFollowSinglePopupBgView> _bgViews { get; init; }
    public required Button BTN_Close { get; init; }
    public required Button BTN_TryFollow { get; init; }
    public required Button BTN_Following { get; init; }
    public required Label TMP_RewardAmount { get; init; }

    public ESNSType ShownType => _type;

    /// <summary>
    /// The handlers read the fields at the time of the press, so each Show can bring new delegates
    /// without adding handlers.
    /// </summary>
    protected override void OnCreate()
    {
        BTN_Close.Clicked += () => Press(() => Close());
        BTN_Following.Clicked += () =>
            Press(() =>
            {
                _onFollowing?.Invoke(_type);
                _lockedButtons = false;
            });
        BTN_TryFollow.Clicked += () =>
            Press(() =>
                _tryFollow?.Invoke(
                    _type,
                    _ =>
                    {
                        // The answer's value is ignored: Refresh asks again whether the network is
                        // followed.
                        _lockedButtons = false;
                        Refresh();
                    }
                )
            );
    }

    public void Show(
        ESNSType type,
        Func<ESNSType, bool> isFollowing,
        Action<ESNSType, Action<bool>> tryFollow,
        Action<ESNSType> onFollowing,
        Action close
    )
    {
        _type = type;
        _isFollowing = isFollowing;
        _tryFollow = tryFollow;
        _onFollowing = onFollowing;
        _close = close;
        bool found = false;
        // Goes through the whole list, so that the look of the previous network is switched off.
        foreach (SNSFollowSinglePopupBgView background in _bgViews)
        {
            bool mine = background._snsType == type;
            background.Owner.SetActive(mine);
            found |= mine;
        }
        AnalyticsHelper.Offer(SNSFollowManager.OfferIdOf(type), EInteractionType.Seen, -1);
        if (!found)
        {
            Log.Error($"[SNSFollowSinglePopupView.Show] 해당 타입의 배경이 없습니다. type: {type}");
            // Ends the showing through the controller, so its waiting callback still runs though
            // nothing opened.
            Close();
            return;
        }
        Refresh();
        Owner.SetActive(true);
        // An Opening left from before would free the buttons too early.
        StopAllRoutines();
        StartRoutine(nameof(Opening), Opening());
    }

    public void Hide()
    {
        StopAllRoutines();
        _isFollowing = null;
        _tryFollow = null;
        _onFollowing = null;
        _close = null;
        Owner.SetActive(false);
    }

    public void Refresh()
    {
        // Stage 1 is used while there is no game manager.
        int amount = TimeRewardAmountByStage.GetRewardAmount(
            FollowRewardOrder,
            Singletons.gameManager?.OpendedLastStage ?? 1
        );
        // Without a positive reward the follow button is not offered: an amount of 0 or -5 shows
        // the visit button and "+0".
        bool following = (_isFollowing?.Invoke(_type) ?? true) || amount <= 0;
        BTN_Following.Owner.SetActive(following);
        BTN_TryFollow.Owner.SetActive(!following);
        TMP_RewardAmount.Text = "+" + Math.Max(0, amount).ToString(CultureInfo.InvariantCulture);
    }

    // The popup springs open on its own; the buttons wait until it has.
    private IEnumerator<Wait> Opening()
    {
        _lockedButtons = true;
        yield return Yielders.WaitForSeconds(OpenSeconds);
        _lockedButtons = false;
    }

    private void Press(Action action)
    {
        if (_lockedButtons)
            return;
        _lockedButtons = true;
        action();
    }

    private void Close() => _close?.Invoke();
}
