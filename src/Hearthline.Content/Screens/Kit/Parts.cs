namespace Hearthline.Content;

/// <summary>An icon and a label that go together: an amount, a reward or a currency bar.</summary>
public sealed record AmountParts(RectObject Rect, Image Icon, Label Label) : IHasRect;

/// <summary>A button. More can be added to <paramref name="Content"/>, the row on its face.</summary>
/// <param name="Icon">Hidden if it was built without one.</param>
/// <param name="Label">Hidden on a button that is only an icon.</param>
public sealed record ButtonParts(Button Button, RectObject Content, Image Icon, Label Label) : IHasRect
{
    public RectObject Rect => Button.Rect;

    public static implicit operator Button(ButtonParts parts) => parts.Button;

    public ButtonParts OnClick(Action action)
    {
        Button.Clicked += action;
        return this;
    }
}

/// <summary>A bar with a label across it.</summary>
public sealed record GaugeParts(Slider Slider, Image Fill, Label Label) : IHasRect
{
    public RectObject Rect => Slider.Rect;

    public static implicit operator Slider(GaugeParts parts) => parts.Slider;
}

/// <summary>A popup or sheet. Show and hide <paramref name="Root"/>, and build in the column <paramref name="Body"/>.</summary>
public sealed record PopupParts(RectObject Root, RectObject Panel, Label Title, RectObject Body, Button Close);

/// <summary>A round gauge; a rule sets the fill amount of <paramref name="Fill"/>.</summary>
public sealed record RingParts(RectObject Rect, Image Fill, Image Icon) : IHasRect;

/// <summary>A small pill with a word or a number.</summary>
public sealed record TagParts(RectObject Rect, Label Label) : IHasRect;
