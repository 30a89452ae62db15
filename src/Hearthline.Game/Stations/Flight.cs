namespace Hearthline;

/// <summary>The common moves of a hand-over: every item flies the same arc.</summary>
public static class Flight
{
    /// <summary>How high an arc rises, in parts of its length.</summary>
    public const float ArcHeight = 1.5f;

    /// <summary>How long a flight between holders lasts, unless the pace sets it.</summary>
    public const float Seconds = 0.2f;

    /// <summary>How long a landed item takes to settle onto its column.</summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>Frees an item for a world flight: detached, tweens stopped, scale one.</summary>
    public static void Detach(Item item, bool resetRotation = true)
    {
        SceneObject owner = item.Owner;
        if (resetRotation)
            owner.Rotation = Quaternion.Identity;
        owner.SetParent(null, keepWorldPose: true);
        Tween.KillByTarget(owner);
        owner.LocalScale = Vector3.One;
    }

    /// <summary>Flies an item that has been freed, to a world point.</summary>
    public static void FlyTo(Item item, Vector3 target, Item.Del? landed, float seconds = Seconds) =>
        item.Parabola(target, seconds, ArcHeight, landed);

    /// <summary>
    /// Frees an item and flies it onto the column of <paramref name="stored"/> items on an anchor, turned by a yaw; the
    /// landing callback lays it there.
    /// </summary>
    public static void ToColumn(
        Item item,
        SceneObject anchor,
        int stored,
        Item.Del landed,
        float seconds,
        float yaw = 0f
    )
    {
        Vector3 target = OnColumn(anchor.Position, item.Owner.Position, stored * item.itemSizeY, stored < 1);
        Detach(item);
        if (yaw != 0f)
            item.Owner.Euler = new Vector3(0f, yaw, 0f);
        FlyTo(item, target, landed, seconds);
    }

    /// <summary>Lays a landed item on an anchor and lets it slide to the anchor's column.</summary>
    public static void Settle(Item item, SceneObject anchor)
    {
        SceneObject owner = item.Owner;
        owner.SetParent(anchor, keepWorldPose: true);
        owner.LocalScale = Vector3.One;
        owner.TweenLocalPosition(Axis.X, 0f, SettleSeconds);
        owner.TweenLocalPosition(Axis.Z, 0f, SettleSeconds);
    }

    /// <summary>
    /// Lays item number <paramref name="index"/> of a stack at its height on its parent: a landing item, still sliding
    /// in, only has its height set.
    /// </summary>
    public static void Restack(Item item, int index)
    {
        float height = index * item.itemSizeY;
        SceneObject owner = item.Owner;
        if (!Tween.IsTweening(owner))
            owner.LocalPosition = Vector3.Up * height;
        else if (owner.LocalPosition.Y != height)
            owner.LocalPosition = owner.LocalPosition with { Y = height };
    }

    /// <summary>A restored item of a kind from the pool, on a parent with scale one; a package shows what it holds.</summary>
    public static Item Restored(ItemType kind, SceneObject parent)
    {
        Item item = Pool.Take(kind);
        Tween.KillByTarget(item.Owner);
        item.Owner.SetParent(parent, keepWorldPose: false);
        item.Owner.LocalScale = Vector3.One;
        if (item is PackageItem box)
        {
            foreach (SceneObject? placeholder in box.tempItems)
                placeholder?.SetActive(true);
        }
        return item;
    }

    /// <summary>
    /// The player's carried item at an index onto a column, with the hand-over's tick at a pitch: it flies, and the
    /// stack it left closes up.
    /// </summary>
    public static void FromPlayer(
        Player player,
        int index,
        SceneObject anchor,
        int stored,
        Item.Del landed,
        float seconds,
        float pitch,
        float yaw = 0f
    )
    {
        Item item = player.getItems[index];
        FloorGate.Sound(SoundId.GaugeFill, pitch);
        Haptics.Tap();
        SceneObject? parent = item.Owner.Parent;
        ToColumn(item, anchor, stored, landed, seconds, yaw);
        LeftStack(player, item.itemType, parent, index);
    }

    /// <summary>
    /// An item of a kind has left the player's stack for a station: the game's count of the kind drops, and the stack
    /// closes the gap from the item's former parent.
    /// </summary>
    public static void LeftStack(Player player, ItemType kind, SceneObject? parent, int index)
    {
        GameManager? game = Singletons.gameManager;
        if (game is not null && game.ItemCount.TryGetValue(kind, out int count))
            game.ItemCount[kind] = count - 1;
        player.RemoveItemReposition(parent, index);
        game?.ItemCountInit();
    }

    /// <summary>A cup from the pool, freed for a flight from a spot: what a table or a toilet hands over.</summary>
    public static Item CupAt(Vector3 spot)
    {
        Item cup = Pool.Take(ItemType.EmptyCup);
        Detach(cup);
        cup.Owner.Position = spot;
        return cup;
    }

    /// <summary>Flies a cup from a spot onto the player's stack at a height; returns the next cup's height.</summary>
    public static float CupToPlayer(Player player, Vector3 spot, float height)
    {
        Item cup = CupAt(spot);
        FlyTo(cup, player.ItemParent.Position + Vector3.Up * height, () => player.GetItem(cup, 0f));
        return height + cup.itemSizeY;
    }

    /// <summary>The summed height of a list of items.</summary>
    public static float Height(List<Item> items)
    {
        float height = 0f;
        foreach (Item item in items)
            height += item.itemSizeY;
        return height;
    }

    /// <summary>
    /// Where an item lands on a column of <paramref name="below"/> items: the next level, pulled back a tenth of the way
    /// towards where it comes from, so the arc ends in the column's lee.
    /// </summary>
    public static Vector3 OnColumn(Vector3 anchor, Vector3 from, float height, bool first)
    {
        Vector3 target = anchor + Vector3.Up * height;
        if (!first)
            target -= 0.1f * new Vector3(anchor.X - from.X, 0f, anchor.Z - from.Z);
        return target;
    }

    public static Pools Pool => new();

    /// <summary>The pool of items, which every transient item comes from and goes back to.</summary>
    public readonly struct Pools
    {
        /// <summary>A lent item; without a pool manager (a bare fixture) a plain new one.</summary>
        public Item Take(ItemType kind)
        {
            if (Singletons.objectPoolManager is { } pools)
                return pools.PopFromPool(kind).Require<Item>();
            var bare = new SceneObject(kind.ToString());
            bare.SetActive(true);
            return bare.Add(new Item { itemType = kind });
        }

        public void Give(Item item)
        {
            if (Singletons.objectPoolManager is { } pools)
                pools.PushToPool(item.itemType, item.Owner);
            else
                item.Owner.Destroy();
        }
    }
}
