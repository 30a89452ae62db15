namespace Quorvel.Localize;

/// <summary>Gives a screen label a fixed text that follows the language.</summary>
public class LocaleInfo : Component
{
    public required Label TMP { get; init; }
    public required string LocaleKey { get; init; }

    protected override void OnStart()
    {
        if (LocaleKey.Length > 0)
            TMP.Localize(LocaleKey);
    }
}

/// <summary>Gives a label in the world a fixed text that follows the language.</summary>
public sealed class LocaleInfoForTMP : LocaleInfo;
