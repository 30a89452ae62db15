namespace Hearthline;

/// <summary>The list's button of a paid column: a mark to buy it, or a check once it is owned.</summary>
public sealed class BattlePathPopupButtonView : Component
{
    public required Button Button { get; init; }
    public required SceneObject PurchaseMark { get; init; }
    public required SceneObject OwnedCheck { get; init; }

    public void Refresh(bool owned)
    {
        Button.Interactable = !owned;
        PurchaseMark.SetActive(!owned);
        OwnedCheck.SetActive(owned);
    }
}
