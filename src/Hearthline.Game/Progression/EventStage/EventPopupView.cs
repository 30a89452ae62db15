namespace Hearthline;

/// <summary>The event restaurant's popup: its name, greeting, time left, quest rows and the button that enters it.</summary>
public sealed class EventPopupView : Component
{
    /// <summary>The button that enters the event restaurant.</summary>
    public Button? BTN_StageEnter { get; init; }

    public void Open(int stageId)
    {
        // TODO(#8)
    }

    public void Close()
    {
        // TODO(#8)
    }

    public void RefreshTimer(string text)
    {
        // TODO(#8)
    }
}
