using Quorvel.Statics;

namespace Hearthline;

// The product side's entries into the skins: grant and wear, unlock, withdraw. Each takes a row id.
public sealed partial class GameManager
{
    /// <summary>Grants a skin and wears it, and refreshes the skin shop when it is open; nothing without a row.</summary>
    public static void ApplySkin(int id)
    {
        if (Singletons.skinManager is not { } skins || SkinRow(id) is not { } row)
            return;
        skins.Unlock(row.id, true);
        skins.ChangeSkin(row.skin_id);
        if (Singletons.uiManager?.SkinView is { IsShown: true } shop)
            shop.SetList();
    }

    /// <summary>Unlocks a skin with save, without wearing it; nothing without a row.</summary>
    public void UnlockSkin(int id)
    {
        if (SkinRow(id) is { } row)
            Singletons.skinManager?.Unlock(row.id, true);
    }

    /// <summary>Takes a skin back; when it is worn the first skin goes on. Nothing without a row.</summary>
    public static void CancelApplySkin(int id)
    {
        if (SkinRow(id) is { } row)
            Singletons.skinManager?.Lock(row.id, true);
    }

    private static Skin? SkinRow(int id) => DataBase.Get<Skin>(id);
}
