namespace Hearthline;

/// <summary>A restaurant's door on the map: it swings open while anyone stands in it and shuts when the last one leaves.</summary>
public sealed class WorldMapStageDoor : Component
{
    private const float SwingSeconds = 0.25f;

    /// <summary>The leaf that swings about its hinge.</summary>
    public required SceneObject doorLeaf { get; init; }

    public float OpenDegrees { get; init; } = -100f;

    public int triggerEnterCount { get; private set; }

    public bool IsOpen { get; private set; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        triggerEnterCount++;
        Swing(true);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        triggerEnterCount--;
        if (triggerEnterCount <= 0)
            triggerEnterCount = 0;
        Swing(triggerEnterCount > 0);
    }

    protected override void OnDisable()
    {
        triggerEnterCount = 0;
        IsOpen = false;
        doorLeaf.KillTweens();
        doorLeaf.LocalEuler = Vector3.Zero;
    }

    private void Swing(bool open)
    {
        if (open == IsOpen)
            return;
        IsOpen = open;
        doorLeaf.KillTweens();
        doorLeaf.TweenLocalEuler(new Vector3(0f, open ? OpenDegrees : 0f, 0f), SwingSeconds).Ease(Ease.OutBack);
    }
}
