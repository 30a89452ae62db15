namespace Hearthline;

/// <summary>The shop's sideways list, which tells whether a finger holds it, so that snapping waits for the release.</summary>
public sealed class SkinScrollRect : ScrollView
{
    public bool IsDragging { get; private set; }

    public readonly List<Action<PointerEvent>> onBeginDrag = [];
    public readonly List<Action<PointerEvent>> onEndDrag = [];

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        IsDragging = true;
        for (int i = 0; i < onBeginDrag.Count; i++)
            onBeginDrag[i](pointer);
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        IsDragging = false;
        for (int i = 0; i < onEndDrag.Count; i++)
            onEndDrag[i](pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDragging = false;
    }
}
