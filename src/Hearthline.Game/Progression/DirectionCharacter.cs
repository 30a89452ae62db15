namespace Hearthline;

/// <summary>A character of a cut-scene: it walks in, says its lines over its head and walks off.</summary>
public class DirectionCharacter : Component
{
    public DirectionCharacterType type { get; init; }

    public DirectionCharacterMovement? Movement { get; init; }
}
