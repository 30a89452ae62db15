namespace Hearthline;

/// <summary>The pay zone that opens the restaurant's second zone, once its workers are hired.</summary>
public class ExpandStageArea : Area
{
    public void ConditionCheck()
    {
        // TODO(#7)
    }
}
