namespace Hearthline.Content;

/// <summary>Makes a button lighten under the pointer, sink when pressed and go grey while it is not interactable.</summary>
/// <remarks>It paints over the face, so that the face's own colour stays free for rules to set.</remarks>
public sealed class ButtonLook : Component
{
    private const float LipLeftWhenPressed = 0.3f;
    private static readonly Color Highlight = Color.White.WithAlpha(0.2f);

    private BoxStyle _raised = Theme.ButtonFace;
    private BoxStyle _sunk = Theme.ButtonFace;
    private BoxStyle _flat = Theme.Rounded;

    public required Control Control { get; init; }
    public required Image Face { get; init; }
    public required Image Veil { get; init; }

    /// <summary>What stands on the face, and goes down with it.</summary>
    public required RectObject Content { get; init; }

    protected override void OnCreate()
    {
        _raised = Face.Box ?? _raised;
        _sunk = _raised with { Lip = _raised.Lip * LipLeftWhenPressed };
        _flat = new BoxStyle { Radius = _raised.Radius };
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        bool isHovered = Control.IsHovered && Control.IsUsable;
        BoxStyle style = isHovered && Control.IsPressed ? _sunk : _raised;
        if (!ReferenceEquals(style, Face.Box))
        {
            Face.Box = style;
            Face.Rect.Fill(new Insets(0f, _raised.Lip - style.Lip, 0f, 0f));
            Content.Fill(new Insets(0f, 0f, 0f, style.Lip));
        }

        Veil.Enabled = Face.Enabled && (isHovered || !Control.Interactable);
        Veil.Color = Control.Interactable ? Highlight : Palette.Disabled;
        Veil.Box = Control.Interactable ? _flat : style;
    }
}
