namespace Hearthline.Engine;

/// <summary>Something that a canvas draws in its owner's rectangle.</summary>
public abstract class Graphic : RectComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops here, even if nothing is to be seen, and goes to the nearest control above.</summary>
    public bool BlocksPointer
    {
        get;
        set => PointerTargets.Change(ref field, value);
    }
}
