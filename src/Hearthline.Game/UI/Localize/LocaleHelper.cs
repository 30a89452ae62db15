using System.Runtime.CompilerServices;
using Quorvel.Statics;

namespace Quorvel.Localize;

/// <summary>Sets labels from text keys, and sets them again when the language changes.</summary>
public static class LocaleHelper
{
    // Held weakly, or each stage that was left would live on through its labels.
    private static readonly ConditionalWeakTable<Label, Info> Infos = [];

    /// <summary>The label keeps this key and these arguments until it is localised again.</summary>
    public static void Localize(this Label? label, string? key, params object?[] arguments)
    {
        if (label is null)
            return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }

        var info = new Info(key, arguments);
        label.Text = info.Text;
        Infos.AddOrUpdate(label, info);
    }

    /// <summary>The label stops following the language, before it is given a text that is not a key's.</summary>
    public static void Unlocalize(this Label label) => Infos.Remove(label);

    public static void OnChangeLanguage()
    {
        foreach ((Label label, Info info) in Infos)
        {
            if (!label.IsDestroyed)
                label.Text = info.Text;
        }
    }

    private sealed record Info(string LocaleKey, object?[] Args)
    {
        public string Text => Args.Length == 0 ? LocaleKey.Locale() : LocaleKey.Locale(Args.AsSpan());
    }
}
