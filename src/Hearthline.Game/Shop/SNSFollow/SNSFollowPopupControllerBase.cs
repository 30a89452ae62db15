namespace Hearthline.SNSFollow;

/// <summary>
/// What the two follow-us popups' controllers share: the manager's wiring, and one showing at a time with the callback
/// that runs when it hides. <typeparamref name="TFollowTarget"/> is what a follow click hands the manager.
/// </summary>
public abstract class SNSFollowPopupControllerBase<TFollowTarget>
{
    private Action? _onHideCallback;

    public bool IsVisiblePopup { get; private set; }

    protected Action<TFollowTarget, Action<bool>>? OnTryFollow { get; private set; }
    protected Func<ESNSType, bool>? OnIsFollowing { get; private set; }
    protected Func<ESNSType, bool>? OnIsOffered { get; private set; }

    public void Wire(
        Action<TFollowTarget, Action<bool>> tryFollow,
        Func<ESNSType, bool> isFollowing,
        Func<ESNSType, bool> isOffered
    )
    {
        OnTryFollow = tryFollow;
        OnIsFollowing = isFollowing;
        OnIsOffered = isOffered;
    }

    /// <summary>
    /// Whether a showing may begin: not while one is up, nor when the view cannot be made. When it may not,
    /// <paramref name="onHide"/> runs at once, so that whoever waits on the popup goes on.
    /// </summary>
    protected bool CanShow(Action onHide)
    {
        if (!IsVisiblePopup && HasView())
            return true;
        onHide();
        return false;
    }

    /// <summary>Whether the view is there, making it at the first call.</summary>
    protected abstract bool HasView();

    protected void BeginShowing(Action onHide)
    {
        _onHideCallback = onHide;
        IsVisiblePopup = true;
    }

    /// <summary>Ends the showing, once its view is hidden, and runs the callback it was shown with.</summary>
    protected void EndShowing()
    {
        IsVisiblePopup = false;
        Action? onHide = _onHideCallback;
        _onHideCallback = null;
        onHide?.Invoke();
    }
}
