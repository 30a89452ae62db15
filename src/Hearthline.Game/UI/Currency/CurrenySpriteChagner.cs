using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// Puts the money picture of the purse being played on an image, following stage switches: a main stage's purse
/// has its own colour of bill, the same one its cash piles and pay zones show.
/// </summary>
public sealed class CurrenySpriteChagner : Component
{
    public required Image Image { get; init; }
    public required Sprite? MainStageSprite { get; init; }
    public required Sprite? EventStageSprite { get; init; }

    /// <summary>The bills that fly into this counter, which wear the same picture.</summary>
    public CurrencyEffector? Effector { get; init; }

    public void Change(bool isEventStage)
    {
        Image.Sprite = isEventStage ? EventStageSprite : PurseBill() ?? MainStageSprite;
        Effector?.Picture = Image.Sprite;
    }

    /// <summary>The main purse's bill; none while the stage table is still unread, as when the HUD first wakes.</summary>
    private static Sprite? PurseBill() =>
        Singletons.gameManager is { } gm && gm.StageManager.HasStage(gm.StageId)
            ? Helper.GetMoneySprite(EMoneyType.Basic, 0, isForceMainMoney: true)
            : null;

    protected override void OnCreate() => (Singletons.gameManager ??= GameManager.Instance!).ChangeStageEvent += Redraw;

    protected override void OnEnable() => Redraw();

    protected override void OnDestroy()
    {
        if (Singletons.gameManager is { IsDestroyed: false } gm)
            gm.ChangeStageEvent -= Redraw;
    }

    private void Redraw() => Change(Singletons.gameManager.IsEventStage());
}
