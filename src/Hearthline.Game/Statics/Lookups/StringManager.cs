using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>Every text key passes here before it is looked up: the place to swap one key for another.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    [return: NotNullIfNotNull(nameof(key))]
    public static string? ChangeKey(string? key) => key;

    protected override void OnCreate() => Singletons.stringManager = this;
}
