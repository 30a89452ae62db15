namespace Hearthline;

/// <summary>Marks a button that backs out of its screen, such as the round close button of a popup.</summary>
public sealed class BackButton : Component;

/// <summary>
/// Escape backs out of the screen in front, as a player at a desk expects. It clicks the back button that a click at
/// that button's middle would reach, so one that is hidden, covered by another screen or not yet shown is left alone,
/// just as it is for the pointer.
/// </summary>
public sealed class BackKey : Component
{
    public const Key BackOut = Key.Escape;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(BackOut))
            return;
        CanvasSystem canvases = World.Current.Canvases;
        foreach (BackButton back in World.Current.Graph.FindAll<BackButton>())
        {
            if (
                back.Owner.Get<Button>() is { IsUsable: true } button
                && canvases.ControlAt(button.Rect.ScreenRect.Center) == button
            )
            {
                button.Click();
                return;
            }
        }
    }
}
