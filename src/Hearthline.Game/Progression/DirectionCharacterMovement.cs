namespace Hearthline;

/// <summary>Walks a cut-scene character along its way.</summary>
public class DirectionCharacterMovement : Component
{
    // TODO(#6)
}
