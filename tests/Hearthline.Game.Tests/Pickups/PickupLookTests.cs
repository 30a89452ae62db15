namespace Hearthline.Tests.Pickups;

/// <summary>How the first restaurant's pickups look each time they are shown.</summary>
public sealed class PickupLookTests
{
    /// <summary>Showings enough for every look of a random draw to come up.</summary>
    private const int Showings = 30;

    [Theory]
    [InlineData(1.5f, 150)]
    [InlineData(1.25f, 130)] // a half goes up
    [InlineData(2f, 200)]
    [InlineData(2.5f, 250)]
    public void A_boost_pickup_labels_its_gain_to_the_nearest_ten_percent(float multiplier, int percent) =>
        Assert.Equal(percent, GameManager.FloorBoostPercent(multiplier));

    [Theory]
    [InlineData(45, -0.5f, -0.5f)]
    [InlineData(135, 0f, -0.75f)] // from there the sign would hide it
    [InlineData(225, -0.5f, -0.5f)]
    public void The_label_stands_where_the_camera_sees_it(int yaw, float x, float z) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    MyCamera camera = Singletons.followCamera.Owner.Get<MyCamera>()!;
                    camera.SetCameraAngleY(yaw);
                    BoostArea crate = game.CurStage.playerCapacityADBoostAreas[0].boostArea[0];

                    crate.Owner.SetActive(true);

                    SceneObject label = crate.TR_BoostInfoText!;
                    Assert.Equal(new Vector3(x, 0.75f, z), label.LocalPosition);
                    if (yaw == 135)
                        Assert.Equal(0f, label.LocalEuler.Y);
                }
            )
        );

    [Fact]
    public void Each_showing_draws_a_look_shows_only_it_and_moves_the_label_clear_of_the_bigger_money() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Singletons.followCamera.Owner.Get<MyCamera>()!.SetCameraAngleY(45);
                    Stage stage = game.CurStage;
                    MoneyBoostArea cash = stage.moneyADBoostAreas[0].boostArea[0];
                    var speed = (MoveSpeedBoostArea)stage.playerSpeedADBoostAreas[0].boostArea[0];
                    Vector3[] shifts = [Vector3.Zero, new(-0.2f, 0f, -0.2f), new(-0.25f, 0f, -0.25f)];

                    Dictionary<int, Vector3> money = Shown(cash, cash.boostObjectItems_Money!);
                    Assert.Equal([0, 1, 2], money.Keys.Order());
                    Assert.All(
                        money,
                        look => Assert.Equal(FloorPickup.ROTATION_45_OFFSET_POSITION + shifts[look.Key], look.Value)
                    );

                    Assert.Equal([0], Shown(speed, speed.moveSpeedItem!).Keys);
                    stage.OpenNewVehicle(1);
                    Assert.Equal([0, 1], Shown(speed, speed.moveSpeedItem!).Keys.Order());
                    // A range past the vehicles there are offers only those.
                    stage.OpenNewVehicle(5);
                    Assert.Equal([0, 1], Shown(speed, speed.moveSpeedItem!).Keys.Order());
                }
            )
        );

    /// <summary>
    /// Shows a pickup again and again: the looks it drew, each the only one shown while it was, with where its label
    /// stood.
    /// </summary>
    private static Dictionary<int, Vector3> Shown(BoostArea pickup, BoostObjectItem looks)
    {
        Dictionary<int, Vector3> drawn = [];
        for (int showing = 0; showing < Showings; showing++)
        {
            pickup.Owner.SetActive(false);
            pickup.Owner.SetActive(true);
            drawn[pickup.ItemKind] = pickup.TR_BoostInfoText!.LocalPosition;
            for (int look = 0; look < looks.BoostObject.Count; look++)
                Assert.Equal(look == pickup.ItemKind, looks.BoostObject[look]!.ActiveSelf);
        }
        return drawn;
    }
}
