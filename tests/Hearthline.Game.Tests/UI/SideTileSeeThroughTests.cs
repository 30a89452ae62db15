using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

public sealed class SideTileSeeThroughTests
{
    // A customer's waist, in world units above its feet.
    private const float WaistHeight = 0.8f;

    [Fact]
    public void A_side_tile_fades_while_a_customer_of_the_counter_s_line_stands_behind_it_and_comes_back_after() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Camera camera = HeldCamera.Take();
                    Node till = FirstPurchase.BuildFree(app, game, ENodeType.Counter)[0];
                    RectObject settings = Singletons.uiManager.SettingButton.Rect;
                    Customer queued = Singletons
                        .objectPoolManager.PopFromPool(CustomerType.Customer, Vector3.Zero)
                        .Get<Customer>()!;
                    ((Counter)till.Station!).customerList.Add(queued);
                    queued.Owner.SetActive(true);

                    // Held behind the tile while the fade runs; it would walk on to its place otherwise.
                    void StandBehind(Vector2 point, float seconds)
                    {
                        for (float held = 0f; held < seconds; held += app.World.FrameSeconds)
                        {
                            queued.Owner.Position =
                                camera.PickRay(point).AtHeight(WaistHeight)!.Value - Vector3.UnitY * WaistHeight;
                            app.World.Step();
                        }
                    }
                    CanvasGroup Group() => settings.Get<CanvasGroup>()!;

                    StandBehind(settings.ScreenRect.Center, 0.5f);
                    Assert.Equal(SideTileSeeThrough.SeeThroughAlpha, Group().Alpha, 0.01f);

                    // In the middle of the screen the tile shows whole again.
                    StandBehind(Screen.Size / 2f, 0.5f);
                    Assert.Equal(1f, Group().Alpha, 0.01f);

                    // A customer who is in no line, as one seated at a table, leaves the tile alone.
                    ((Counter)till.Station!).customerList.Remove(queued);
                    StandBehind(settings.ScreenRect.Center, 0.5f);
                    Assert.Equal(1f, Group().Alpha, 0.01f);
                }
            )
        );
}
