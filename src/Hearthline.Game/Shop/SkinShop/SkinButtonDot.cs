namespace Hearthline;

/// <summary>Keeps the skin button's red dot up to date while the HUD is shown: on every purse change and every unlock.</summary>
public sealed class SkinButtonDot : Component
{
    private SkinManager? _skins;

    protected override void OnEnable()
    {
        GameManager game = Singletons.gameManager ??= GameManager.Instance!;
        game.MoneyChange += Refresh;
        game.JewelChange += Refresh;
        Follow();
        Refresh();
    }

    // The HUD is enabled before the skin manager enters itself; by the first start it has.
    protected override void OnStart() => Follow();

    protected override void OnDisable()
    {
        if (Singletons.gameManager is { IsDestroyed: false } game)
        {
            game.MoneyChange -= Refresh;
            game.JewelChange -= Refresh;
        }
        if (_skins is not null)
            _skins.UnlockSkinEvent -= Refresh;
        _skins = null;
    }

    private void Follow()
    {
        if (_skins is not null || Singletons.skinManager is not { } skins)
            return;
        _skins = skins;
        skins.UnlockSkinEvent += Refresh;
    }

    private static void Refresh() => Singletons.uiManager?.OnUnlockSkinEvent();
}
