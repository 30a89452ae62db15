namespace Hearthline;

/// <summary>The stretch of the shop over the model: a drag across it turns the model.</summary>
public sealed class SkinTurnArea : Control
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Dragged;

    protected override bool TakesDrags => true;

    protected override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
