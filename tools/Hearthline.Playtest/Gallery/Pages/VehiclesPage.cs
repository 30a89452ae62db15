/*
 * Draws one sheet of cars, grouped by design list, followed by the scooter and the cleaning robot,
 * each in a cell of its own.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Everything on wheels.</summary>
public sealed class VehiclesPage : GalleryPage
{
    /// <summary>
    /// Skip comes after the numbering, so the first car from behind is labelled 3 and matches "Car
    /// 3" of the same list.
    /// </summary>
    public override void Draw(Studio studio) =>
        studio.Sheet(
            "vehicles",
            [
                .. Cars("Car", CarDesigns.Everyday),
                .. Cars("Event car", CarDesigns.Event),
                .. Cars("VIP car", CarDesigns.Vip),
                .. Cars("From behind", CarDesigns.Everyday).Skip(3).Select(car => car with { Yaw = 0 }),
                new Exhibit("Scooter", ScooterModel.Build),
                new Exhibit("Cleaning robot", () => CleanerModels.Build(out _)),
                CleanerModels.Drained,
            ]
        );

    /// <summary>
    /// Numbers the designs from 0 in list order. The model is built in a lambda, so making the
    /// exhibit alone builds no car.
    /// </summary>
    private static IEnumerable<Exhibit> Cars(string label, IEnumerable<CarDesign> designs) =>
        designs.Select(
            (design, i) => new Exhibit(FormattableString.Invariant($"{label} {i}"), () => CarModels.Build(design))
        );
}
