namespace Hearthline;

/// <summary>The phone order that waits in another restaurant, with a button that goes there.</summary>
public sealed class PhoneOrderPopupView2 : Component
{
    public void Clear()
    {
        // TODO(#7)
    }

    public void RefreshTimer(float time)
    {
        // TODO(#7)
    }
}
