using Hearthline;
using Quorvel.Core;

namespace Quorvel.Localize;

/// <summary>Keeps a set of labels in the font of the current language, and changes that language.</summary>
public abstract class FontManagerBase
{
    private const string InitTag = "<color=#55aaff>[FontManager.InitFirstLanguage]</color>";

    private readonly Roster<FontChangeListener> _listeners = new();
    private FontData? _currentFontData;
    private Action? _onFontChangeEvent;

    public bool IsInited { get; private set; }
    public Language CurrentLanguage => App.Language;
    public Font? CurrentFontAsset => _currentFontData?.FontAsset;
    public FontMaterial? CurrentFontDefaultMaterial => _currentFontData?.MaterialDataList.FirstOrDefault()?.Material;

    /// <summary>Follows the device's language, unless a language has been chosen before.</summary>
    public void Init()
    {
        if (IsInited)
            return;
        if (FirstLanguageChange() is { } language)
            ChangeLanguage(language);
        else
            RefreshFontData();
        IsInited = true;
    }

    /// <summary>Stores the language, swaps the fonts, relabels the localised labels and tells the listeners.</summary>
    public virtual void ChangeLanguage(Language language)
    {
        if (!IsSupported(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }

        Log.Info($"{InitTag} 언어 변경. {App.Language} -> {language}");
        App.Language = language;
        RefreshFontData();
        foreach (FontChangeListener listener in _listeners)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent?.Invoke();
    }

    public void RegisterListener(FontChangeListener listener) => _listeners.Add(listener);

    public void UnregisterListener(FontChangeListener listener) => _listeners.Remove(listener);

    /// <summary>Calls back after each language change.</summary>
    public void RegisteListener(Action callback) => _onFontChangeEvent += callback;

    public void UnregisteListener(Action callback) => _onFontChangeEvent -= callback;

    public void ApplyFont(FontChangeListener listener)
    {
        if (_currentFontData is null)
            return;
        listener.TMP.Font = _currentFontData.FontAsset;
        if (listener.MaterialKey is not { } key)
            return;

        if (_currentFontData.MaterialDataList.LastOrDefault(entry => entry.Key == key) is { } found)
        {
            listener.TMP.Material = found.Material;
            return;
        }
        Log.Warning(
            $"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Owner.Name} 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: {key}"
        );
    }

    private static bool IsSupported(Language language)
    {
        IReadOnlyList<LanguageInfo> offered = FontManagerSettings.Instance.SupportedLanguageInfos;
        return offered.Count == 0 ? language == Language.English : offered.Any(info => info.Language == language);
    }

    /// <summary>
    /// The language the game speaks from its first screen on: the one chosen before, else the device's when the game
    /// speaks it, else the stored one. What shows before the font manager starts (the consent form) asks this too.
    /// </summary>
    public static Language StartingLanguage() => FirstLanguageChange() ?? App.Language;

    private static Language? FirstLanguageChange()
    {
        if (App.IsChangedLanguage)
        {
            Log.Info($"{InitTag} 언어 변경이력 발견.");
            return null;
        }

        Language device = LanguageTag.Parse(World.Current.Settings.Device.Language);
        Log.Info($"{InitTag} 수집한 언어 : {device}");
        if (!IsSupported(device))
        {
            Log.Info($"{InitTag} 지원하지 않는 언어. 기본언어 사용");
            return null;
        }

        bool differs = device != App.Language;
        Log.Info(differs ? $"{InitTag} 언어 변경함." : $"{InitTag} 현재 언어와 같은 언어.");
        return differs ? device : null;
    }

    private static FontData? LoadCurrentFontData() =>
        World.Current.Assets.Load<FontData>(FontManagerSettings.Instance.FontDataPath(App.Language));

    private void RefreshFontData()
    {
        _currentFontData = LoadCurrentFontData();
        if (_currentFontData is not null)
            return;
        Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
        App.Language = Language.English;
        _currentFontData = LoadCurrentFontData();
    }
}
