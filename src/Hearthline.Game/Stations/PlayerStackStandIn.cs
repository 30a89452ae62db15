namespace Hearthline;

/// <summary>
/// The carried-stack members that the stations call on the player, in a plain single chain. Members that
/// <see cref="Player"/> declares itself take precedence over these, so they step aside as soon as it has them.
/// </summary>
// TODO(#5): the player's own stack (slot columns, carry offsets, the carry pose) replaces these.
public static class PlayerStackStandIn
{
    private const string AnchorName = "ItemParent";

    extension(Player player)
    {
        /// <summary>The node under which the stack is built.</summary>
        public SceneObject ItemParent => player.Owner.Find(AnchorName) ?? player.Owner;

        public List<Item> GetItems => player.getItems;

        /// <summary>Takes one landed item onto the top of the stack.</summary>
        public void GetItem(Item item, float rotationY)
        {
            List<Item> items = player.getItems;
            SceneObject parent = items.Count > 0 ? items[^1].Owner : player.ItemParent;
            float step = items.Count > 0 ? items[^1].itemSizeY : 0f;
            item.Owner.SetParent(parent, keepWorldPose: false);
            Tween.KillByTarget(item.Owner);
            item.Owner.LocalPosition = Vector3.Up * step;
            item.Owner.LocalRotation = Quaternion.Identity;
            item.Owner.LocalScale = Vector3.One;
            items.Add(item);
            Dictionary<ItemType, int> counts = Singletons.gameManager.ItemCount;
            counts[item.itemType] = counts.GetValueOrDefault(item.itemType) + 1;
        }

        /// <summary>Forgets the item at an index, which has left; the items above it close the gap.</summary>
        public void RemoveItemReposition(SceneObject? prevParent, int index)
        {
            List<Item> items = player.getItems;
            if ((uint)index >= (uint)items.Count)
                return;
            items.RemoveAt(index);
            // Re-chain what stood on it, or it would fly away with the item that left.
            for (int i = index; i < items.Count; i++)
            {
                SceneObject below = i > 0 ? items[i - 1].Owner : player.ItemParent;
                items[i].Owner.SetParent(below, keepWorldPose: false);
                items[i].Owner.LocalPosition = Vector3.Up * (i > 0 ? items[i - 1].itemSizeY : 0f);
            }
        }

        public void CarryAnimation() { }
    }
}
