using System.CommandLine;
using Hearthline.Content;
using Quorvel.Localize;

namespace Hearthline.Playtest;

/// <summary>Writes a picture of everything a player can see, and a recording of everything they can hear.</summary>
public sealed class GalleryVerb()
    : Verb("gallery", "Writes a PNG of every stage, screen, model and icon, and a WAV of every sound.")
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the files go." };
    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the files whose names hold this text.",
        HelpName = "TEXT",
    };
    private readonly Option<string> _language = new("--language")
    {
        Description = "The language of the texts: a tag such as pt or zh-Hant, or a column of the text table.",
        HelpName = "CODE",
        DefaultValueFactory = _ => "en",
    };

    protected override void AddArguments(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
        command.Add(_language);
    }

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        string language = Tag(arguments.GetRequiredValue(_language));
        // Pages that start the game from a prepared save get the language through the options, as a device would.
        using var studio = new Studio(
            arguments.GetRequiredValue(_folder),
            options with
            {
                Language = language,
            },
            arguments.GetValue(_only) ?? "",
            language
        );
        foreach (
            Type page in typeof(GalleryPage)
                .Assembly.GetTypes()
                .Where(IsPage)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
        )
        {
            try
            {
                ((GalleryPage)Activator.CreateInstance(page)!).Draw(studio);
            }
            catch (Exception exception)
            {
                Log.Error($"The gallery page {page.Name} failed.", exception);
            }
        }
        return new Outcome(studio.Pictures + studio.Sounds > 0, new { studio.Pictures, studio.Sounds });
    }

    private static bool IsPage(Type type) => type.IsSubclassOf(typeof(GalleryPage)) && !type.IsAbstract;

    /// <summary>A column of the text table, such as "po" or "zh_trad", stands for its language's tag.</summary>
    private static string Tag(string code) =>
        InterfaceAssets.Offered.FirstOrDefault(info => info.Code == code) is { } info
            ? LanguageTag.Of(info.Language)
            : code;
}
