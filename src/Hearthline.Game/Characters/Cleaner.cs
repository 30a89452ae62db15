namespace Hearthline;

/// <summary>The cleaning robot of a zone.</summary>
public class Cleaner : Character
{
    // TODO(#6)
}
