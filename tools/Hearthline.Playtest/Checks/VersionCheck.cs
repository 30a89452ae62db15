namespace Hearthline.Playtest;

/// <summary>A release build quits at start-up unless its version is major.minor.0.</summary>
internal sealed class VersionCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        typeof(GameManager).Assembly.GetName().Version is { Build: not 0 } version
            ? [$"The version {version.ToString(3)} must end in .0"]
            : [];
}
