using Hearthline.InviteFriend;
using Hearthline.SNSFollow;

namespace Hearthline;

/// <summary>
/// One place at the top of the HUD, shared by the invite button and the follow-us button: it shows the one asked
/// for, or the other when the first has nothing left to offer, and may swap them every half hour.
/// </summary>
public sealed class TopButtonView : Component
{
    private const float CHANGE_COOL_TIME = 1800f;

    private bool _isPlayCoroutine;

    public required InviteFriendsButton _invite { get; init; }
    public required SNSFollowButton _sns { get; init; }

    public void Init()
    {
        _invite.Init(() => Open(isInvite: true, enablePlayCoolTime: false));
        _sns.Init(() => Open(isInvite: false, enablePlayCoolTime: false));
    }

    public void Open(bool isInvite, bool enablePlayCoolTime)
    {
        if (isInvite)
            Prefer(_invite.Open, _sns.Close, () => _invite.IsShown, _sns.Open, _invite.Close);
        else
            Prefer(_sns.Open, _invite.Close, () => _sns.IsShown, _invite.Open, _sns.Close);
        // With nothing to offer, as in a build without our pages, the bar is not there at all.
        Owner.SetActive(_invite.IsShown || _sns.IsShown);
        if (enablePlayCoolTime && !_isPlayCoroutine)
            StartRoutine(nameof(Change), Change());
    }

    public void Close()
    {
        _invite.Close();
        _sns.Close();
        Owner.SetActive(false);
    }

    // The preferred button, and the other one when the preferred has nothing to offer; a fallback ends the swapping.
    private void Prefer(Action open, Action closeOther, Func<bool> isShown, Action openOther, Action close)
    {
        open();
        closeOther();
        if (isShown())
            return;
        openOther();
        close();
        if (_isPlayCoroutine)
            StopRoutine(nameof(Change));
    }

    private IEnumerator<Wait> Change()
    {
        _isPlayCoroutine = true;
        while (true)
        {
            yield return Yielders.WaitForSeconds(CHANGE_COOL_TIME);
            if (_invite.IsShown)
            {
                _sns.Open();
                _invite.Close();
            }
            else if (_sns.IsShown)
            {
                _invite.Open();
                _sns.Close();
            }
            else
            {
                yield break;
            }
        }
    }
}
