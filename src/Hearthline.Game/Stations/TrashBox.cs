namespace Hearthline;

/// <summary>A bin: standing at it, the player throws away the whole carried stack, top first.</summary>
public class TrashBox : Component
{
    /// <summary>The drop point the items fly to.</summary>
    public SceneObject? ItemParent { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
            StartRoutine("TriggerEnter", Entry(player));
    }

    // A dump under way goes on until the stack is empty, wherever the player walks.
    protected override void OnTriggerExit(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            StopRoutine("TriggerEnter");
    }

    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        if (FloorGate.IsFree && !IsRoutineRunning(nameof(Storage)))
            StartRoutine(nameof(Storage), Storage(player));
    }

    private IEnumerator<Wait> Storage(Player player)
    {
        FloorGate.GuideStep((int)GuideIndex.Throw_EmptyCup);
        int count = player.getItems.Count;
        var pace = HandOverPace.For(count);
        if (count > 0)
            FloorGate.Sound(SoundId.Trash);
        SceneObject drop = ItemParent ?? Owner;
        while (player.getItems.Count > 0)
        {
            Haptics.Tap();
            int index = player.getItems.Count - 1;
            Item item = player.getItems[index];
            SceneObject? parent = item.Owner.Parent;
            Flight.Detach(item);
            Flight.FlyTo(item, drop.Position, item.GiveBack);
            Flight.LeftStack(player, item.itemType, parent, index);
            // The cups thrown away, the step to hire a cashier shows; it is that purchase, not the bin, that ends it.
            if (player.getItems.Count == 0)
                FloorGate.GuideStep((int)GuideIndex.Hire_Cashier, inActive: false, next: false, active: true);
            yield return Wait.For(pace.Next());
        }
        player.CarryAnimation();
    }
}
