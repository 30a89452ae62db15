namespace Quorvel.UI;

/// <summary>The counter base for a currency held as a whole number; gains count up in fractions and show rounded.</summary>
public abstract class CurrencyHUDBase : CurrencyHUDCore<int, float>
{
    /// <summary>Sets the counter's icon.</summary>
    public void SetIcon(Sprite sprite) => Icon?.Sprite = sprite;

    /// <summary>Bursts spring up over a point of the 3D world, as a camera sees it on a canvas.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectObject uiCanvasRect)
    {
        if (Fx is null)
            return;
        Vector2 screenPoint = worldCamera.WorldToScreen(worldPos).XY;
        Vector2 canvasSize = uiCanvasRect.Size;
        float scale = uiCanvasRect.LocalScale.X;
        Vector3 canvas = uiCanvasRect.Position;
        Vector2 offset = (screenPoint / Screen.Size * canvasSize - canvasSize * 0.5f) * scale;
        Fx.SpreadCenterPoint.Position = new Vector3(canvas.X + offset.X, canvas.Y + offset.Y, canvas.Z);
    }

    private protected sealed override int IconCountOf(int target) => (int)MathF.Round(FxCountPerValue * target);

    private protected sealed override float PartAt(int target, float fraction) => fraction * target;

    private protected sealed override int ShownValue(int settled, IReadOnlyList<ObtainInfo> pending)
    {
        // In double, so that a large purse still shows its last digits while a gain counts.
        double shown = settled;
        foreach (ObtainInfo gain in pending)
            shown += gain.Current;
        return (int)Math.Clamp(Math.Round(shown, MidpointRounding.ToEven), 0d, int.MaxValue);
    }

    private protected sealed override bool TryChangeSince(
        int value,
        int settled,
        IReadOnlyList<ObtainInfo> pending,
        out int change
    )
    {
        // In long: the pending gains together, and the change from them, may pass what an int holds.
        long counted = settled;
        foreach (ObtainInfo gain in pending)
            counted += gain.Target;
        long wide = value - counted;
        // A gain is counted on top of the settled value; a loss is taken from it.
        long settledAfter = wide > 0 ? settled : settled + wide;
        change = (int)Math.Clamp(wide, int.MinValue, int.MaxValue);
        return change == wide && settledAfter >= int.MinValue;
    }
}
