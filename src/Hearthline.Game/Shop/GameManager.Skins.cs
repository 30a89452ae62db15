namespace Hearthline;

// The product side's entries into the skins: grant and wear, unlock, withdraw.
public sealed partial class GameManager
{
    /// <summary>Grants a skin (a row id) and wears it; nothing for an id without a row.</summary>
    public static void ApplySkin(int id)
    {
        // TODO(#10)
    }

    /// <summary>Unlocks a skin (a row id) with save, without wearing it.</summary>
    public void UnlockSkin(int id)
    {
        // TODO(#10)
    }

    /// <summary>Takes a skin (a row id) back; the worn one is swapped for the first.</summary>
    public static void CancelApplySkin(int id)
    {
        // TODO(#10)
    }
}
