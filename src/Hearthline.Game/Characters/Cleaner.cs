namespace Hearthline;

/// <summary>The cleaning robot of a zone.</summary>
public partial class Cleaner : Character
{
    // TODO(#6)
}
