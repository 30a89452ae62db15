/*
 * Builds the two vehicles that ride across the world map as ready scene objects. Car enlarges the
 * first everyday car design, while Plane joins a fixed body to a separate propeller child and
 * gives that child a Spinner, which turns it on every update. WorldMapPrefabs hangs each vehicle
 * under a holder that starts inactive, so the holder governs when it is seen.
 */
namespace Hearthline.Content;

/// <summary>The two toys that carry the player to a new restaurant: a car on the road, a propeller plane over water.</summary>
internal static class MapVehicleModels
{
    private const float CarScale = 1.7f;
    private const float PlaneScale = 1.4f;

    private static readonly Color Body = Palette.White;
    private static readonly Color Wing = Palette.Red;

    public static readonly Model PlaneBody = new(s =>
    {
        s.Capsule(0.55f, 3.6f, Body, 12).Turn(90, 0, 0).At(0, 1f, 0);
        s.Sphere(0.5f, Palette.Glass, 10).Scale(0.9f, 0.7f, 1.2f).At(0, 1.45f, 0.7f).Glow(0.3f);
        s.RoundBox(4.6f, 0.14f, 1f, 0.1f, Wing).At(0, 0.9f, 0.3f);
        s.RoundBox(1.8f, 0.1f, 0.6f, 0.08f, Wing).At(0, 1.15f, -1.6f);
        s.RoundBox(0.1f, 0.9f, 0.7f, 0.06f, Wing).On(0, 1.15f, -1.6f);
        s.Box(3.6f, 0.06f, 0.22f, Palette.White, 0).At(0, 0.98f, 0.48f);
        s.Cone(0.42f, 0.5f, Palette.Red, 0.2f, 10).Turn(90, 0, 0).At(0, 1f, 2f);
        s.Cylinder(0.06f, 0.5f, Palette.Charcoal, 0, 6).On(0.6f, 0.25f, 0.4f).MirrorX();
        s.Cylinder(0.18f, 0.12f, Palette.Charcoal, 0.03f, 10).Turn(0, 0, 90).At(0.6f, 0.22f, 0.4f).MirrorX();
    });

    public static readonly Model Propeller = new(s =>
    {
        s.Box(0.16f, 1.5f, 0.05f, Palette.Charcoal, 0.02f);
        s.Sphere(0.12f, Palette.Gold, 6);
    });

    public static SceneObject Car()
    {
        SceneObject car = CarModels.Build(CarDesigns.Everyday[0]);
        car.LocalScale = new Vector3(CarScale);
        car.SetActive(true);
        return car;
    }

    public static SceneObject Plane()
    {
        var plane = new SceneObject("Model") { LocalScale = new Vector3(PlaneScale) };
        plane.AddModel(PlaneBody);
        // The nose cone is 0.5 long and centred at z 2, so its tip reaches 2.25, and z 2.28 sets
        // the blades just ahead of it. The propeller is its own object because it must turn while
        // the body stays still.
        SceneObject propeller = plane.AddModel(Propeller, new Vector3(0f, 1f, 2.28f), castsShadow: false);
        propeller.Add(new Spinner());
        return plane;
    }

    /// <summary>Turns the propeller while the plane is shown.</summary>
    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = 900f;

        /// <summary>
        /// At 60 frames a second one step is 900 / 60 = 15 degrees. The remainder keeps the angle
        /// under a full turn, so it cannot grow until float precision suffers.
        /// </summary>
        protected override void OnUpdate() =>
            Owner.LocalEuler = Owner.LocalEuler with
            {
                Z = (Owner.LocalEuler.Z + DegreesPerSecond * Time.Delta) % 360f,
            };
    }
}
