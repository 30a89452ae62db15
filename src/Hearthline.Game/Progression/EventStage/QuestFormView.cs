namespace Hearthline;

/// <summary>One quest row of the event popup: its picture, title, progress, reward and claim button.</summary>
public sealed class QuestFormView : Component
{
    /// <summary>The claim button.</summary>
    public Button? _button { get; init; }
}
