using Hearthline;

namespace Quorvel.Localize;

/// <summary>A language on offer. Its name is the text of "LANGUAGE_" and its code.</summary>
public sealed record LanguageInfo(Language Language, string Code);

/// <summary>The languages on offer, and where their fonts are.</summary>
public sealed class FontManagerSettings
{
    public const string ResourcePath = "FontManagerSettings";

    /// <summary>Without the asset, English alone is on offer.</summary>
    public static FontManagerSettings Instance => field ??= Load();

    public string ResourceFolderName { get; init; } = "Fonts";
    public string FontDataPrefix { get; init; } = "FontData_";
    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos { get; init; } = [];

    public string FontDataPath(Language language) => $"{ResourceFolderName}/{FontDataPrefix}{language}";

    private static FontManagerSettings Load()
    {
        if (World.Current.Assets.Load<FontManagerSettings>(ResourcePath) is { } settings)
            return settings;
        Log.Error(
            "[FontManagerSettings.Instance] FontManagerSettings 파일을 로드하지 못했습니다. Resources 경로에 FontManagerSettings 파일을 생성하세요."
        );
        return new FontManagerSettings();
    }
}
