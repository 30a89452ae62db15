namespace Quorvel.UIv2;

/// <summary>A token in an object's name, and the component class that it stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");

/// <summary>The naming scheme of a view's controls, for tools. The game does not read it.</summary>
public sealed class UIGeneratorSettings
{
    public const string ResourcePath = "UIv2/UIGeneratorSettings";

    public static UIGeneratorSettings? Instance
    {
        get
        {
            field ??= World.Current.Assets.Load<UIGeneratorSettings>(ResourcePath);
            if (field is null)
                Log.Error("[SkinSettings] .");
            return field;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList { get; init; } = [];
    public IReadOnlyList<string> IgnoreTokenList { get; init; } = [];
}
