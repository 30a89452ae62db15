namespace Hearthline;

public sealed partial class GameManager
{
    /// <summary>The music gate: closed while a stage loads, and opened by its first counter.</summary>
    public bool isEnablePlayBGM { get; set; }
}
