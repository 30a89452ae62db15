namespace Hearthline.Engine;

/// <summary>Marks a cover that takes all input: while one is shown, the stick is dead to the keys too.</summary>
public sealed class Modal : Component
{
    protected override void OnEnable() => World.Current.Canvases.Modals.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Modals.Remove(this);
}
