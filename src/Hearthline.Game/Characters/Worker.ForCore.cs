namespace Hearthline;

public partial class Worker
{
    /// <summary>The zone the worker serves.</summary>
    public int zone { get; set; } // TODO(#6)
}
