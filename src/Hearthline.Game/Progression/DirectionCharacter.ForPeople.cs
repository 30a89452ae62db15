namespace Hearthline;

/// <summary>A character that walks on in a cut-scene.</summary>
public partial class DirectionCharacter : Component
{
    // TODO(#6)
}
