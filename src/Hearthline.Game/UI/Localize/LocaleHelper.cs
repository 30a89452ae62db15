using System.Runtime.CompilerServices;
using Quorvel.Core;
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

        Follow(label, new Info(() => arguments.Length == 0 ? key.Locale() : key.Locale(arguments.AsSpan())));
    }

    /// <summary>
    /// For a text that a rule puts together from several texts and figures: the label is written with it now, and
    /// written again with it whenever the language changes, so a screen that is open follows the new language.
    /// </summary>
    public static void Localize(this Label? label, Func<string> compose)
    {
        if (label is not null)
            Follow(label, new Info(compose));
    }

    private static void Follow(Label label, Info info)
    {
        // A world's screens read the way its language is written from its first text on.
        App.FollowReadingDirection();
        label.Text = info.Written = info.Text;
        Infos.AddOrUpdate(label, info);
    }

    /// <summary>The label stops following the language, before it is given a text that is not a key's.</summary>
    public static void Unlocalize(this Label label) => Infos.Remove(label);

    /// <summary>
    /// Gives every localised label its text in the new language. A label that a rule has since written over, with a
    /// price or a count, belongs to that rule: it lets go of its key rather than lose what the rule wrote.
    /// </summary>
    public static void OnChangeLanguage()
    {
        List<Label> overwritten = [];
        foreach ((Label label, Info info) in Infos)
        {
            if (label.IsDestroyed)
                continue;
            if (!label.Characters.SequenceEqual(info.Written))
                overwritten.Add(label);
            else
                label.Text = info.Written = info.Text;
        }
        overwritten.ForEach(label => Infos.Remove(label));
    }

    private sealed class Info(Func<string> compose)
    {
        /// <summary>What the label was last given, to tell whether anything wrote over it since.</summary>
        public string Written { get; set; } = "";

        public string Text => compose();
    }
}
