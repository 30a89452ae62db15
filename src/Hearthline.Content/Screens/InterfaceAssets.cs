using Quorvel.Localize;
using Quorvel.Util;
using Quorvel.Util.STM;

namespace Hearthline.Content;

/// <summary>What the interface loads by path: languages and fonts, the toast and the loading overlay.</summary>
public static class InterfaceAssets
{
    private static readonly FontManagerSettings Languages = new()
    {
        SupportedLanguageInfos =
        [
            new(Language.English, "en"),
            new(Language.German, "de"),
            new(Language.Spanish, "es"),
            new(Language.French, "fr"),
            new(Language.Indonesian, "id_"),
            new(Language.Italian, "it"),
            new(Language.Portuguese, "po"),
            new(Language.Turkish, "tu"),
            new(Language.Arabic, "ar"),
            new(Language.Thai, "th"),
            new(Language.Japanese, "ja"),
            new(Language.Korean, "ko"),
            new(Language.ChineseSimplified, "zh_simp"),
            new(Language.ChineseTraditional, "zh_trad"),
        ],
    };

    /// <summary>The languages that the settings offer, each with the name of its column in the text table.</summary>
    public static IReadOnlyList<LanguageInfo> Offered => Languages.SupportedLanguageInfos;

    /// <summary>Every world that shows a label of the kit needs this first.</summary>
    public static void Register(Assets assets)
    {
        assets.Register(FontManagerSettings.ResourcePath, () => Languages);
        foreach ((Language language, _) in Languages.SupportedLanguageInfos)
            assets.Register(Languages.FontDataPath(language), () => FontOf(language));

        assets.Register(SimpleToastMessage.SettingsPath, () => ToastScreen.Settings);
        assets.Register(SimpleToastMessage.ViewPath, () => new Prefab(ToastScreen.Build));
        assets.Register(SimpleLoading.SettingsPath, () => LoadingOverlay.Settings);
        assets.Register(SimpleLoading.ViewPath, () => new Prefab(LoadingOverlay.Build));
    }

    private static FontData FontOf(Language language) =>
        new(
            language,
            new Font(LanguageTag.Of(language)),
            [new("Plain", FontMaterial.Plain), new("Outline", TextStyle.Outline)]
        );
}
