using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>What is printed on a pay plate stands upright on screen, however its station is turned.</summary>
public sealed class PlateFaceTests
{
    private const float MostTilt = 0.1f;

    [Theory]
    // The plate's turn on the floor and the camera's: the same, turned back to front, and crosswise either way.
    [InlineData(0f, 0f)]
    [InlineData(180f, 0f)]
    [InlineData(90f, 20f)]
    [InlineData(-100f, 45f)]
    [InlineData(200f, -30f)]
    [InlineData(0f, 45f)]
    public void A_plate_prints_its_price_with_the_top_away_from_the_camera(float plateYaw, float cameraYaw) =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            SceneObject eye = game.Spawn("Camera");
            eye.Add(new Camera { IsMain = true });
            eye.Euler = new Vector3(50f, cameraYaw, 0f);
            SceneObject zone = game.Spawn("Zone");
            zone.Euler = new Vector3(0f, plateYaw, 0f);
            PayPlate.Parts plate = PayPlate.Build(zone, Icons.Table);

            game.Step(2);

            Vector3 top = Flat(plate.Price.Owner.Rotation.Rotate(Vector3.Up));
            Vector3 ahead = Flat(eye.Rotation.Rotate(Vector3.Forward));
            float tilt = MathF.Acos(Math.Clamp(Vector3.Dot(top, ahead), -1f, 1f)) * 180f / MathF.PI;
            Assert.True(tilt <= MostTilt, $"the price leans {tilt} degrees from upright");
        });

    [Theory]
    // Square prints, and one as wide as a price row: upright, and turned a little and across the plate.
    [InlineData(0f, 1f, 1f, 1f)]
    [InlineData(45f, 0.5f, 0.5f, 1f)]
    [InlineData(45f, 1f, 1f, 0.7071f)]
    [InlineData(-45f, 1f, 1f, 0.7071f)]
    [InlineData(30f, 0.9f, 0.8f, 0.8483f)]
    [InlineData(90f, 0.9f, 0.8f, 1f)]
    public void A_print_turned_across_its_plate_shrinks_only_as_far_as_it_must_to_stay_on_it(
        float degrees,
        float halfWidth,
        float halfHeight,
        float scale
    ) => Assert.Equal(scale, ReadableFromCamera.FitScale(degrees, new Vector2(halfWidth, halfHeight)), 3);

    private static Vector3 Flat(Vector3 direction) => Vector3.Normalize(direction with { Y = 0f });
}
