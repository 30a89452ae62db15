/*
 * Swaps one icon's sprite by the manager's ticket count, on each enable and on each TicketChange
 * between creation and destruction.
 */
namespace Hearthline;

/// <summary>An ad icon that shows a skip ticket instead while the player holds one.</summary>
public sealed class ADIconView : Component
{
    private bool _isResistEvent;

    public required Image _iconImage { get; init; }
    public required Sprite AdSprite { get; init; }
    public required Sprite TicketSprite { get; init; }

    protected override void OnCreate()
    {
        // A second subscription would run Refresh twice per change, and OnDestroy removes just
        // one.
        if (_isResistEvent)
            return;
        (Singletons.gameManager ??= GameManager.Instance!).TicketChange += Refresh;
        _isResistEvent = true;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        if (_isResistEvent && Singletons.gameManager is { IsDestroyed: false } gm)
            gm.TicketChange -= Refresh;
        _isResistEvent = false;
    }

    /// <summary>
    /// One ticket is enough; a missing manager compares as false and gives the ad sprite.
    /// </summary>
    public void Refresh() => _iconImage.Sprite = Singletons.gameManager?.Ticket >= 1 ? TicketSprite : AdSprite;
}
