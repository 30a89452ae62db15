/*
 * Reads the game manager and the floor's player afresh on each access and keeps no copy, so a
 * missing player reads as not entered, with no top item, at the origin.
 */
namespace Hearthline;

/// <summary>The stage's player and the current purse, as the pay zones see them.</summary>
public sealed class PlayerPayer : IPayer
{
    public static PlayerPayer Instance { get; } = new();

    private static GameManager Game => Singletons.gameManager;
    private static Player? Player => FloorGate.Player;

    public bool isAreaEnter
    {
        get => Player?.isAreaEnter ?? false;
        set
        {
            if (Player is { } player)
                player.isAreaEnter = value;
        }
    }

    public bool IsStill => Singletons.Joystick is not { } stick || stick.Direction == Vector2.Zero;

    public int Money => Game.Money;

    public int MoneyCount => Game.MoneyCount;

    public void PayMoneyUnits(int units)
    {
        // A missing stage row or a unit below 1 counts as 1, so a payment cannot raise the
        // balance.
        int unit = Math.Max(1, Game.CurStageData?.MoneyUnit ?? 1);
        // Multiplied as long because the product can exceed int; the balance stops at zero: 30
        // held, less 2 units of 20, leaves 0.
        Game.Money = (int)Math.Max(0L, Game.Money - (long)unit * units);
    }

    public int CarriedCount(ItemType kind) => Game.ItemCount.GetValueOrDefault(kind);

    public Item? TopItem => Player?.getItems is [.., Item top] ? top : null;

    public void RemoveTop(SceneObject? prevParent)
    {
        if (Player is not { } player || player.getItems.Count == 0)
            return;
        Flight.LeftStack(player, player.getItems[^1].itemType, prevParent, player.getItems.Count - 1);
    }

    public Vector3 Position => Player?.Owner.Position ?? Vector3.Zero;
}
