namespace Hearthline;

/// <summary>Swaps a worker's look for the one of a star-level reward.</summary>
public class WorkerSkin : Component
{
    public void Change(int level)
    {
        // TODO(#6)
    }
}
