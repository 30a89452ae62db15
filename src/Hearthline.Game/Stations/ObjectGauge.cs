namespace Hearthline;

/// <summary>A radial gauge in the world, over a station or a customer.</summary>
public class ObjectGauge : Component
{
    public ObjectGaugeType gaugeType { get; init; }

    /// <summary>From 0 to 1.</summary>
    public void SetFill(float value)
    {
        // TODO(#5)
    }
}
