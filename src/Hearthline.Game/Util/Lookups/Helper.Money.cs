namespace Hearthline;

// Pictures of the purse being played, and the controller's meshes and materials.
public static partial class Helper
{
    /// <summary>The money picture of the current purse: the main one when forced, the event's in an event stage.</summary>
    public static Sprite? GetMoneySprite(EMoneyType type, int kind, bool isForceMainMoney)
    {
        if (Singletons.gameManager is not { } game)
            return null;
        int purse;
        if (isForceMainMoney)
        {
            int index = game.IsEventStage() ? game.GetPrevMainStageIndex() : game.GetStageIndex();
            if (index < 0 || index >= game.StageMoneyIndex.Count)
                return null;
            purse = game.StageMoneyIndex[index];
        }
        else if (game.IsEventStage())
        {
            purse = game.CurrentEventStageId;
        }
        else
        {
            int index = game.GetStageIndex();
            purse = index < game.StageMoneyIndex.Count ? game.StageMoneyIndex[index] : game.CurStage?.moneyIndex ?? 0;
        }
        return GetMoneySprite(type, kind, isForceMainMoney, purse);
    }

    public static Sprite? GetMoneySprite(EMoneyType type, int kind, bool isForceMainMoney, int stageMoneyIndex) =>
        stageMoneyIndex < 0 ? null : GetSpriteFromMoneyType(type, kind, stageMoneyIndex);

    /// <summary>The sprite that a kind, a purse and a variant name; null when none was drawn.</summary>
    public static Sprite? GetSpriteFromMoneyType(EMoneyType type, int kind, int stageMoneyIndex) =>
        GetMoneyId(type, kind, stageMoneyIndex) is { } id ? Singletons.gameManager?.MoneySprite?.Get(id) : null;

    public static Mesh? GetMesh(MeshId id) => Singletons.gameManager?.MeshStorage?.Get(id);

    public static Material? GetMaterial(MaterialId id) => Singletons.gameManager?.MaterialStorage?.Get(id);
}
