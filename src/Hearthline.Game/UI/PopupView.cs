namespace Hearthline;

/// <summary>The container of the full-screen popups: every feature opens its popup here by kind.</summary>
public class PopupView : Component
{
    public void Open(EPopupView kind, int stageId = 0, bool isStack = false)
    {
        // TODO(#5)
    }

    public void Close(EPopupView kind, int stageId = 0)
    {
        // TODO(#5)
    }

    /// <summary>Closes every popup that a stage switch must not leave behind.</summary>
    public void AllClose()
    {
        // TODO(#5)
    }

    public bool IsActiveAnyone() => false; // TODO(#5)
}
