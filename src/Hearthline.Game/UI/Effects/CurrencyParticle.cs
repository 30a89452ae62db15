namespace Quorvel.UI;

/// <summary>One flying currency icon. A free icon is parked far off the screen, transparent, and never hidden.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 Parked = new(100000f, 0f);

    public required RectObject Rect { get; init; }
    public required Image Icon { get; init; }
    public required CanvasGroup Group { get; init; }

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => Rect.AnchoredPosition;
        set => Rect.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        set => Rect.Size = value;
    }

    public float LocalScale
    {
        set => Rect.LocalScale = new Vector3(value);
    }

    public Sprite? IconSprite
    {
        set => Icon.Sprite = value;
    }

    public float Alpha
    {
        set => Group.Alpha = value;
    }

    public void Use() => IsUsed = true;

    /// <summary>Releases it: parked, full size, transparent, free.</summary>
    public void Init()
    {
        AnchoredPosition = Parked;
        LocalScale = 1f;
        Alpha = 0f;
        IsUsed = false;
    }
}
