namespace Hearthline.Content;

/// <summary>One restaurant's customers' clothes.</summary>
/// <param name="Rotation">Worn in turn, visit after visit.</param>
/// <param name="Special">Rarer outfits that stand out in a queue.</param>
public sealed record StageWardrobe(IReadOnlyList<Outfit> Rotation, IReadOnlyList<Outfit> Special);
