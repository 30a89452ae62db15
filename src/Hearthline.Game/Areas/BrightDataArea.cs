namespace Hearthline;

/// <summary>A floor object that offers the data-sharing reward.</summary>
public class BrightDataArea : Component
{
    // TODO(#9)
}
