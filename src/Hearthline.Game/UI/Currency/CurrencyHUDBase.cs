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
        return Math.Max(0, (int)Math.Round(shown, MidpointRounding.ToEven));
    }
}
