namespace Hearthline.Content;

/// <summary>What tells one car from another. Cars are 1.3 wide and face +Z.</summary>
public sealed record CarDesign
{
    public required Color Paint { get; init; }
    public required Outfit Driver { get; init; }

    /// <summary>The colour of the roof and its pillars; an open car has none.</summary>
    public Color? Roof { get; init; }

    public Color Brightwork { get; init; } = Palette.Steel;
    public float Length { get; init; } = 2.4f;

    /// <summary>Where the cabin ends and begins, along Z.</summary>
    public (float Back, float Front) Cabin { get; init; } = (-0.85f, 0.55f);

    /// <summary>Adds what is special, to the car and to a group in the middle of its roof.</summary>
    public Action<Shape, Shape>? Extras { get; init; }
}
