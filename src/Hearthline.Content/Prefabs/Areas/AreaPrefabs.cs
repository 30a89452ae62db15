namespace Hearthline.Content;

/// <summary>The pay zones and cash piles of a stage plan. Each method returns a new hidden tree.</summary>
public static class AreaPrefabs
{
    /// <summary>The door's pay zone: the root carries its <see cref="DoorCreateArea"/>, whose door stands at the plan's door.</summary>
    public static SceneObject Door(DoorPlan plan)
    {
        // TODO(#5): the plate, the door and its price.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject door = root.AddChild(new SceneObject("Door"), active: false);
        door.Position = plan.Door.Position;
        root.Add(new DoorCreateArea { door = door });
        return root;
    }

    /// <summary>A cash pile: the root carries its <see cref="MoneyArea"/>.</summary>
    public static SceneObject CashPile(PilePlan plan)
    {
        // TODO(#5): the pile's look and trigger.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(new MoneyArea());
        return root;
    }

    /// <summary>A pooled cash pile, for the money floor objects.</summary>
    public static SceneObject PooledCashPile() => CashPile(new PilePlan("CashPile", default));

    /// <summary>A slot's build zone, added under the slot's root.</summary>
    public static CreateArea BuildZone(SceneObject slot, Node node)
    {
        // TODO(#5): the plate, icon and price.
        return slot.AddChild("Build").Add(new CreateArea { node = node });
    }

    /// <summary>A slot's upgrade zone at a place, added under the slot's root, hidden until a flow releases it.</summary>
    public static UpgradeArea UpgradeZone(SceneObject slot, Node node, Place at)
    {
        // TODO(#5): the plate, icon and price.
        SceneObject zone = slot.AddChild(new SceneObject("Upgrade"), active: false);
        zone.Position = at.Position;
        return zone.Add(new UpgradeArea { _node = node, upgradeAreaObject = zone });
    }
}
