namespace Hearthline;

public sealed partial class GameManager : Singleton<GameManager>
{
    // TODO(#5): ask the stage manager.
    public int StageId { get; set; }

    // TODO(#5): ask the stage manager.
    public bool IsEventStage() => false;
}
