namespace Hearthline;

// Pictures of the purse being played, and the controller's meshes and materials.
public static partial class Helper
{
    /// <summary>The money picture of the current purse: the main one when forced, the event's in an event stage.</summary>
    public static Sprite? GetMoneySprite(EMoneyType type, int kind, bool isForceMainMoney) =>
        PurseNumber(isForceMainMoney) is { } purse ? GetMoneySprite(type, kind, isForceMainMoney, purse) : null;

    /// <summary>
    /// The number of the purse being played, which names its money pictures and material: with
    /// <paramref name="isForceMainMoney"/> the main stage's (the one before, during an event stage), else the event
    /// stage's id or the main stage's. Null before the game controller stands, or for a main stage without one.
    /// </summary>
    public static int? PurseNumber(bool isForceMainMoney)
    {
        if (Singletons.gameManager is not { } game)
            return null;
        if (isForceMainMoney)
        {
            int index = game.IsEventStage() ? game.GetPrevMainStageIndex() : game.GetStageIndex();
            return index < 0 || index >= game.StageMoneyIndex.Count ? null : game.StageMoneyIndex[index];
        }
        if (game.IsEventStage())
            return game.CurrentEventStageId;
        int stage = game.GetStageIndex();
        return stage < game.StageMoneyIndex.Count ? game.StageMoneyIndex[stage] : game.CurStage?.moneyIndex ?? 0;
    }

    public static Sprite? GetMoneySprite(EMoneyType type, int kind, bool isForceMainMoney, int stageMoneyIndex) =>
        stageMoneyIndex < 0 ? null : GetSpriteFromMoneyType(type, kind, stageMoneyIndex);

    /// <summary>The sprite that a kind, a purse and a variant name; null when none was drawn.</summary>
    public static Sprite? GetSpriteFromMoneyType(EMoneyType type, int kind, int stageMoneyIndex) =>
        GetMoneyId(type, kind, stageMoneyIndex) is { } id ? Singletons.gameManager?.MoneySprite?.Get(id) : null;

    public static Mesh? GetMesh(MeshId id) => Singletons.gameManager?.MeshStorage?.Get(id);

    public static Material? GetMaterial(MaterialId id) => Singletons.gameManager?.MaterialStorage?.Get(id);
}
