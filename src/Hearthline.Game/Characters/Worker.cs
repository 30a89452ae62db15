namespace Hearthline;

/// <summary>A hired worker, run by a state machine.</summary>
public partial class Worker : Character
{
    // TODO(#6)
}
