namespace Hearthline;

/// <summary>The pay zone that opens the restaurant's second zone, once its workers are hired.</summary>
public class ExpandStageArea : Area
{
    /// <summary>The zone the expansion opens.</summary>
    public Zone StartZone { get; init; } = Zone.Zone_1;

    /// <summary>The zone is paid and its room stands open.</summary>
    public bool IsExpand { get; private set; }

    /// <summary>What the expansion opens: the room's opened look.</summary>
    public required SceneObject createObject { get; init; }

    /// <summary>Shows the locked or the open face, as the condition now stands.</summary>
    public void ConditionCheck()
    {
        // TODO(#7)
    }

    public override void SetPrice(Dictionary<ItemType, int> saved)
    {
        base.SetPrice(saved); // TODO(#7)
    }

    public override void InitPrice()
    {
        // TODO(#7)
    }

    public void Init()
    {
        // TODO(#7)
    }
}
