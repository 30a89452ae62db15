namespace Hearthline;

/// <summary>
/// A boost pickup that offers a vehicle: each showing draws one up to the highest the stage has unlocked, and the
/// offer grants that very vehicle.
/// </summary>
public class MoveSpeedBoostArea : BoostArea
{
    /// <summary>The vehicle looks of the sign, one shown at a time.</summary>
    public BoostObjectItem? moveSpeedItem { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (moveSpeedItem is not { BoostObject.Count: > 0 } looks)
        {
            Log.Warning("Check MoveSpeedItem OnEnable");
            return;
        }
        // A range past the looks it has would grant a vehicle it cannot show.
        int highest = Math.Min(Math.Max(ItemKindRange, 0), looks.BoostObject.Count - 1);
        ItemKind = DrawLook(highest + 1);
        looks.SelectItem(ItemKind);
    }
}
