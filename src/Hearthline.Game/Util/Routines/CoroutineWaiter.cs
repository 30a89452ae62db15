namespace Quorvel.Util;

/// <summary>A gate that lets one waiting routine through for a signal, and closes behind it.</summary>
public sealed class CoroutineWaiter
{
    private bool _isOpen;

    public void Signal() => _isOpen = true;

    public Wait Wait() => CoroutineUtil.WaitUntil(TryPass);

    private bool TryPass()
    {
        bool wasOpen = _isOpen;
        _isOpen = false;
        return wasOpen;
    }
}
