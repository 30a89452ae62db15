namespace Hearthline;

/// <summary>The managers of the game scene. Each enters itself when its object is created.</summary>
public static partial class Singletons
{
    // TODO(#5): the other managers.
    public static GameManager gameManager { get; set; } = null!;
    public static SoundManager soundManager { get; set; } = null!;
    public static StringManager stringManager { get; set; } = null!;
}
