/*
 * Stacks the items in getItems on the customer and later flies them one by one onto TargetTable.
 * FoodToTable drives the serving: it launches the last item through SetFoodToTable, which takes it
 * off getItems and restacks the rest, until none is left. An item joins the table's GetItems list
 * only in its flight's callback, yet its kind is entered there at launch. That order of kinds
 * picks the serving spot, so both steps share the table's dictionary as their state.
 */
namespace Hearthline;

// The food a customer carries, and how it goes onto the table.
public partial class Customer
{
    private const float ToTableSeconds = 0.2f;
    private const float ToTableArc = 1.5f;
    /// <summary>
    /// Shorter than a flight, so a second item takes off while the first is still in the air.
    /// </summary>
    private const float BetweenItemsSeconds = 0.1f;
    private const float AfterServingSeconds = 0.5f;
    private const float SettleOnTableSeconds = 0.5f;

    /// <summary>Lays the carried food out in one column per kind of the order.</summary>
    public void ItemReposition(int menuKindCount)
    {
        bool single = Singletons.gameManager?.IsSingleFoodCarry ?? false;
        // Set before the early return below, so that a customer whose last item has gone also
        // loses its tray.
        if (!single)
            _tray?.SetActive(getItems.Count > 0);
        if (getItems.Count == 0)
            return;
        // Drops null, destroyed and inactive items; going backwards keeps RemoveAt from shifting
        // entries not yet checked.
        for (int i = getItems.Count - 1; i >= 0; i--)
        {
            if (getItems[i] is not { IsDestroyed: false, Owner.ActiveSelf: true })
                getItems.RemoveAt(i);
        }

        Span<float> heights = stackalloc float[3];
        EFoodType first = getItems.Count > 0 ? SlotOf(getItems[0].itemType) : EFoodType.None;
        for (int i = 0; i < getItems.Count; i++)
        {
            Item item = getItems[i];
            // The size of the entry before this one in the list, 0 for the first: in a single
            // stack, sizes 0.2, 0.3 and 0.2 sit at 0, 0.2 and 0.5.
            float below = i > 0 ? getItems[i - 1].itemSizeY : 0f;
            if (single)
            {
                heights[0] += below;
                Place(
                    item,
                    ItemParent,
                    new Vector3(0f, heights[0] + item.itemPositionOffsetY, item.itemPositionOffsetZ)
                );
            }
            else if (menuKindCount == 1)
            {
                heights[0] += below;
                Place(item, _menuParentForOne ?? ItemParent, new Vector3(0f, heights[0], 0f));
            }
            else if (menuKindCount == 2)
            {
                if (SlotOf(item.itemType) == first)
                {
                    heights[0] += below;
                    Place(item, _menuParentForTwo[0] ?? ItemParent, new Vector3(0f, heights[0], 0f));
                }
                else
                {
                    Place(item, _menuParentForTwo[1] ?? ItemParent, new Vector3(0f, heights[1], 0f));
                    heights[1] += below;
                }
            }
            else if (SlotOf(item.itemType) is var slot and >= EFoodType.Type1 and <= EFoodType.Type3)
            {
                // The slot's number indexes both the heights and the parents, so it must stay
                // within 0 to 2. An item without a slot is not moved in this branch.
                int column = (int)slot;
                if (column == 0)
                    heights[0] += below;
                Place(item, _menuParentForThree[column] ?? ItemParent, new Vector3(0f, heights[column], 0f));
                if (column > 0)
                    heights[column] += below;
            }
            item.Owner.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Sends the carried food onto the target table, top first.</summary>
    protected IEnumerator<Wait> FoodToTable()
    {
        if (getItems.Count == 0 || TargetTable is not { } table)
            yield break;
        Dictionary<ItemType, float> heights = Heights(table);
        table.SetTray();
        GetFoodCount(out Dictionary<ItemType, int> counts);
        // Compared before the loop, because each launch may add a kind to the table's dictionary.
        if (!Helper.GetSameMenuKind(counts, table.GetItems))
            table.SetFoodParent(counts, table.GetItems);

        while (getItems.Count > 0)
        {
            Item item = getItems[^1];
            heights = SetFoodToTable(table, ServingSpot(table, item.itemType), table.GetItems, item, heights);
            yield return Yielders.WaitForSeconds(BetweenItemsSeconds);
        }
        table.ItemReposition();
        // Gives the last item, launched just 0.1 s ago on a 0.2 s flight, time to land before the
        // routine ends.
        yield return Yielders.WaitForSeconds(AfterServingSeconds);
    }

    /// <summary>Flies one carried item onto a serving spot of the table; the new heights by kind.</summary>
    public Dictionary<ItemType, float> SetFoodToTable(
        Table table,
        SceneObject? parent,
        Dictionary<ItemType, List<Item>> items,
        Item item,
        Dictionary<ItemType, float> heights
    )
    {
        parent ??= table.ItemParent ?? table.Owner;
        float h = heights.GetValueOrDefault(item.itemType);
        SceneObject node = item.Owner;
        node.Rotation = Quaternion.Identity;
        float dx = parent.Position.X - node.Position.X;
        float dz = parent.Position.Z - node.Position.Z;
        node.SetParent(null);
        node.KillTweens();
        // Entering the kind at launch holds its serving spot, so the next new kind is given the
        // following one while this item is still flying.
        if (!items.ContainsKey(item.itemType))
            items[item.itemType] = [];

        Vector3 landing = parent.Position + Vector3.UnitY * h;
        // On a stack that already has height the item lands off centre: a dx of 2 puts it 0.2
        // against the parent's Right. The tweens after landing slide it to the middle.
        if (h > 0f)
            landing += -0.1f * (dx * parent.Right + dz * parent.Forward);
        SceneObject anchor = parent;
        item.Parabola(
            landing,
            ToTableSeconds,
            ToTableArc,
            () =>
            {
                node.SetParent(anchor);
                node.TweenLocalPosition(Axis.X, 0f, SettleOnTableSeconds);
                node.TweenLocalPosition(Axis.Z, 0f, SettleOnTableSeconds);
                // Looked up again, since the kind may have left the table's dictionary during the
                // flight.
                if (!items.TryGetValue(item.itemType, out List<Item>? kind))
                    items[item.itemType] = kind = [];
                kind.Add(item);
                table.ItemReposition();
            }
        );

        // Counts the items already in the table's lists, so this one is normally still missing
        // from the result.
        Dictionary<ItemType, float> rebuilt = Heights(table);
        // FoodToTable's loop ends only because the item is removed here.
        getItems.Remove(item);
        ItemReposition();
        return rebuilt;
    }

    /// <summary>The heights of the table's stacks, by kind.</summary>
    internal static Dictionary<ItemType, float> Heights(Table table)
    {
        Dictionary<ItemType, float> heights = [];
        foreach ((ItemType kind, List<Item> items) in table.GetItems)
            heights[kind] = items.Sum(i => i.itemSizeY);
        return heights;
    }

    /// <summary>A table's serving spot for a kind: one spot per kind in the order the kinds came; a fourth shares the first.</summary>
    internal static SceneObject ServingSpot(Table table, ItemType kind) =>
        KindPosition(table, kind) switch
        {
            2 => table.ItemParent3,
            1 => table.ItemParent2,
            _ => table.ItemParent,
        };

    private static int KindPosition(Table table, ItemType kind)
    {
        int k = 0;
        foreach (ItemType key in table.GetItems.Keys)
        {
            if (key == kind)
                return k;
            k++;
        }
        // A kind not yet on the table gets the place it would take when added: with two kinds
        // there, a third gives 2 and so ItemParent3.
        return k;
    }

    private static void Place(Item item, SceneObject parent, Vector3 localPosition)
    {
        item.Owner.SetParent(parent, keepWorldPose: false);
        item.Owner.LocalPosition = localPosition;
    }

    /// <summary>
    /// None without a game manager or stage; with two menu kinds, all items then match the first
    /// one's slot and share its column.
    /// </summary>
    private static EFoodType SlotOf(ItemType type) =>
        Singletons.gameManager?.CurStage?.GetEFoodType(type) ?? EFoodType.None;
}
