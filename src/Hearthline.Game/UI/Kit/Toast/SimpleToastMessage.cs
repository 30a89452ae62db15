namespace Quorvel.Util.STM;

/// <summary>Shows one short notice at a time, without blocking input.</summary>
public static class SimpleToastMessage
{
    public const string SettingsPath = "Quorvel/SimpleToastMessageSettings";
    public const string ViewPath = "SimpleToastMessageView";

    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;
    private static (Font? Font, FontMaterial? Material) _font;

    /// <summary>Replaces the toast on screen, whose callback is then dropped. An empty message is ignored.</summary>
    public static void Show(string? message, Action? done = null)
    {
        if (string.IsNullOrEmpty(message))
            return;
        Init();
        _view?.Show(message, done);
    }

    /// <summary>The font of the language chosen; a toast not made yet takes it when it is.</summary>
    public static void SetFont(Font? font, FontMaterial? material)
    {
        _font = (font, material);
        _view?.SetFont(font, material);
    }

    public static void Init()
    {
        if (_settings is not null)
            return;
        _settings = World.Current.Assets.Load<SimpleToastMessageSettings>(SettingsPath);
        if (_settings is not { } settings)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        _view = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<SimpleToastMessageView>();
        if (_view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }

        _view.Owner.KeepAcrossScenes = true;
        _view.Init(
            settings.PositionOffset,
            settings.BgSprite,
            settings.BgColor,
            settings.FontAsset,
            settings.FontMaterial
        );
        _view.SetSortingOrder(settings.SortingOrder);
        if (_font.Font is not null || _font.Material is not null)
            _view.SetFont(_font.Font, _font.Material);
    }
}
