namespace Hearthline;

// The HUD's column of offer buttons in the right side, under the phone order; the rolling quests' button stands first.
public sealed partial class UIManager
{
    /// <summary>The container of the HUD's offer buttons.</summary>
    public RectObject? OfferButtonOffset { get; init; }
}
