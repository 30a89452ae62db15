namespace Hearthline.Content;

/// <summary>How one food is drawn: in a hand or on a stack, and the machine family that makes it.</summary>
/// <param name="Size">The box that one piece takes on a stack; the height is the step between two pieces.</param>
/// <param name="Machine">The machine's body, one model for each station look.</param>
public sealed record FoodLook(ItemType Item, Model Model, Vector3 Size, Func<StationLook, Model> Machine);

/// <summary>How one restaurant's take-out package is drawn, and the box it takes on a stack.</summary>
public sealed record PackageLook(ItemType Item, Model Model, Vector3 Size)
{
    /// <summary>Its drawing for balloons, where it has one; otherwise balloons show a picture of its model.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>
    /// The package lying open on the packaging table while food goes in, where it has such a model; otherwise a plain
    /// carton stands in for it.
    /// </summary>
    public Model? Open { get; init; }
}
