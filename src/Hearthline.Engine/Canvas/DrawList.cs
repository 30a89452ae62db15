using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
/// <param name="Alpha">The product of its groups' alphas; the graphic's own is not in it.</param>
/// <param name="Clip">What its masks leave, in screen pixels with Y up.</param>
public readonly record struct DrawItem(Graphic Graphic, float Alpha, Rect? Clip, bool BlocksPointer, int SortOrder);

/// <summary>The shown graphics of some canvases, back to front. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Clear() => _items.Clear();

    public void Add(Canvas root) => Collect(root.Owner, new Inherited(1f, null, true, root.SortOrder));

    private void Collect(SceneObject parent, Inherited state)
    {
        foreach (Component component in parent.Components)
        {
            if (component is Canvas { Enabled: false })
                return;
            if (component.Enabled)
                state = state.Under(component);
        }
        foreach (Component component in parent.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            bool blocks = state.BlocksPointer && graphic.BlocksPointer;
            Insert(new DrawItem(graphic, state.Alpha, state.Clip, blocks, state.SortOrder));
        }
        foreach (SceneObject child in parent.Children)
        {
            if (child.ActiveSelf)
                Collect(child, state);
        }
    }

    /// <summary>Fills the pointer's targets with the blocking items of these canvases' list, in the list's order.</summary>
    internal static void CollectTargets(Roster<Canvas> canvases, PointerTargets targets)
    {
        foreach (Canvas canvas in canvases)
            CollectTargets(
                canvas.Owner,
                new Inherited(1f, null, true, canvas.SortOrder),
                PointerTargets.NoClip,
                targets
            );
    }

    private static void CollectTargets(SceneObject parent, Inherited state, int clip, PointerTargets targets)
    {
        foreach (Component component in parent.Components)
        {
            if (component is Canvas { Enabled: false })
                return;
            if (!component.Enabled)
                continue;
            state = state.Under(component);
            // The masks are kept rather than their rectangles: a scrolled list moves its mask.
            clip = component switch
            {
                Canvas { OverrideSorting: true } => PointerTargets.NoClip,
                Mask mask => targets.AddClip(mask, clip),
                _ => clip,
            };
        }
        // Under a group that lets the pointer through, nothing stops it: no nested canvas takes that back.
        if (!state.BlocksPointer)
            return;
        foreach (Component component in parent.Components)
        {
            if (component is Graphic { Enabled: true, BlocksPointer: true } graphic)
                targets.Add(graphic, state.SortOrder, clip);
        }
        foreach (SceneObject child in parent.Children)
        {
            if (child.ActiveSelf)
                CollectTargets(child, state, clip, targets);
        }
    }

    /// <summary>Nearly everything arrives in order, so the place is sought from the end.</summary>
    private void Insert(DrawItem item)
    {
        int index = _items.Count;
        while (index > 0 && _items[index - 1].SortOrder > item.SortOrder)
            index--;
        _items.Insert(index, item);
    }

    private readonly record struct Inherited(float Alpha, Rect? Clip, bool BlocksPointer, int SortOrder)
    {
        public Inherited Under(Component component) =>
            component switch
            {
                Canvas { OverrideSorting: true } canvas => this with { SortOrder = canvas.SortOrder, Clip = null },
                Mask mask => this with { Clip = Clip?.Intersect(mask.Rect.ScreenRect) ?? mask.Rect.ScreenRect },
                CanvasGroup group => this with
                {
                    Alpha = Alpha * group.Alpha,
                    BlocksPointer = BlocksPointer && group.BlocksPointer,
                },
                _ => this,
            };
    }
}
