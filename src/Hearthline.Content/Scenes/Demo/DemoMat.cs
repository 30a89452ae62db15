namespace Hearthline.Content;

/// <summary>Opens a popup when someone steps on it.</summary>
internal sealed class DemoMat : Component
{
    public required Action Entered { get; init; }

    protected override void OnTriggerEnter(SceneObject other) => Entered();
}
