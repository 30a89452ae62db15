using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// One panel of the facility popup: the level line, and per appearance type a thumbnail, its ability and star lines,
/// and the marker of the slot being previewed.
/// </summary>
public sealed record FacilityPanelUI(
    SceneObject Root,
    Label LevelText,
    IReadOnlyList<Image> Thumbnails,
    IReadOnlyList<Label> AbilityTexts,
    IReadOnlyList<Label> StarTexts,
    IReadOnlyList<SceneObject> Selects
)
{
    /// <summary>The special looks' jewel buttons and what each takes, priced as the panel opens.</summary>
    public IReadOnlyList<(CurrencyButtonView Button, Action Press)> JewelButtons { get; init; } = [];

    /// <summary>Per look, the buttons that choose it; the look a station already wears cannot be chosen again.</summary>
    public IReadOnlyList<IReadOnlyList<Button>> PayButtons { get; init; } = [];

    /// <summary>Per look, the card's own canvas, drawn in place until a tutorial lifts the card above its overlay.</summary>
    public IReadOnlyList<Canvas> Cards { get; init; } = [];
}
