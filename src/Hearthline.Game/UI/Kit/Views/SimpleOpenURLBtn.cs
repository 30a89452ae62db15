using Hearthline;

namespace Quorvel.UIv2;

/// <summary>Opens a web page for one button.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    public required string Url { get; init; }
    public required Button Button { get; init; }

    public void OnClickButton_OpenUrlEvent(Button clicked)
    {
        if (clicked == Button)
            WebLink.Open(Url);
    }
}
