namespace Hearthline;

/// <summary>The skin shop's screen: one card per skin in a sideways list, the centred skin on a turning model.</summary>
public class SkinView : Component
{
    /// <summary>Whether the shop is on screen.</summary>
    public bool IsShown => Owner.ActiveInHierarchy; // TODO(#10)

    /// <summary>Rebuilds the cards in display order, the worn skin checked and the first card centred.</summary>
    public void SetList()
    {
        // TODO(#10)
    }

    /// <summary>Refreshes every card from the purse and the unlocked skins.</summary>
    public void UpdateAll()
    {
        // TODO(#10)
    }
}
