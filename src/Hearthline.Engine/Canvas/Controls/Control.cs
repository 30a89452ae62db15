namespace Hearthline.Engine;

/// <summary>Where the pointer is and how far it moved in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>Answers the pointer on the blocking graphics of its object and of those below it.</summary>
public abstract class Control : RectComponent
{
    /// <summary>While this is off it swallows clicks without acting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>It is running and interactable, and so are the groups above it.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Owner);

    public bool IsHovered => World.Current.Input.Router.Hovered == this;

    /// <summary>The button went down on it, and is still down over it.</summary>
    public bool IsPressed => IsHovered && World.Current.Input.Router.Pressed == this;

    /// <summary>Drags and the wheel go to the nearest control that takes them, past any that do not.</summary>
    protected internal virtual bool TakesDrags => false;

    internal static Control? Nearest(SceneObject? start, bool takingDrags = false)
    {
        for (SceneObject? above = start; above is not null; above = above.Parent)
        {
            foreach (Component component in above.Components)
            {
                if (component is Control { IsRunning: true } control && (!takingDrags || control.TakesDrags))
                    return control;
            }
        }
        return null;
    }

    /// <summary>The one hook that also runs while the control is not usable.</summary>
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Pressed and released over it, with no drag between.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) { }

    protected internal virtual void OnBeginDrag(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnEndDrag(PointerEvent pointer) { }

    /// <summary>Positive notches are away from the player.</summary>
    protected internal virtual void OnWheel(float notches) { }

    private static bool GroupsAllow(SceneObject? start) =>
        start is null
        || (start.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(start.Parent));
}
