/*
 * Queues camera looks in a test restaurant and checks when they start, which callbacks fire and
 * when the camera follows the player again. Callbacks are recorded in a list or counter, so both
 * their order and their absence can be asserted after the world has run.
 */
namespace Hearthline.Tests.People;

public sealed class FollowCameraTests
{
    [Fact]
    public void RequestsQueuedTogetherVisitEachTargetAndReturnOnceAfterTheLast() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            FollowCamera camera = restaurant.FollowCamera;
            SceneObject a = restaurant.World.Spawn("A", new Vector3(6f, 0f, 0f));
            SceneObject b = restaurant.World.Spawn("B", new Vector3(-6f, 0f, 4f));
            var calls = new List<string>();
            // A is asked for twice in a row under the same name, so a second visit would show up
            // as repeated entries in the list.
            foreach ((SceneObject target, string name) in new[] { (a, "A"), (a, "A"), (b, "B") })
            {
                camera.Focus(
                    target,
                    goAction: () => calls.Add($"{name} go"),
                    focusAction: () => calls.Add($"{name} there"),
                    backAction: () => calls.Add($"{name} back"),
                    completeAction: () => calls.Add($"{name} done")
                );
            }

            // Long enough to reach A but not to finish the hold there, hence "A there" without "A
            // done".
            restaurant.World.Run(0.5f);
            Assert.Equal(["A go", "A there"], calls);
            // While holding, the camera sits one unit below the computed focus position.
            Assert.Equal(camera.GetCamPosForTargetFocus(a.Position) - Vector3.UnitY, camera.Owner.Position);
            // Waits for the whole queue and the way home. "A back" is missing from the list below
            // because the camera goes from A straight on to B.
            restaurant.World.RunUntil(() => !camera.IsFocusing);

            // The repeated request for A plays once; B's done comes at the end of its hold and again on the way home.
            Assert.Equal(["A go", "A there", "A done", "B go", "B there", "B done", "B back", "B done"], calls);
            Assert.True(camera.following);
        });

    [Fact]
    public void ARequestTakenWhileTheStageLoadsIsDroppedWithoutCallbacks() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // Stays true for the whole test, so the 60 frames below would reveal a request that
            // had merely been postponed.
            restaurant.GameManager.isLoading = true;
            int calls = 0;
            restaurant.FollowCamera.Focus(
                restaurant.World.Spawn("Oven", new Vector3(3f, 0f, 3f)),
                isBack: false,
                goAction: () => calls++,
                completeAction: () => calls++
            );
            restaurant.World.Step(60);
            Assert.Equal(0, calls);
            Assert.True(restaurant.FollowCamera.following);
        });

    [Fact]
    public void ALookWaitsWhileTheFacilityPopupIsOpen() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            SceneObject popup = restaurant.World.Spawn("UpgradeObjectView");
            SceneObject panel = popup.AddChild("Machine upgrade");
            popup.Add(
                new UpgradeObjectView
                {
                    UpgradePanels = [new FacilityPanelUI(panel, panel.Add(new Label()), [], [], [], [])],
                }
            );
            restaurant.World.Step();
            // Confirms that the popup counts as open; otherwise the wait below would prove
            // nothing.
            Assert.True(UpgradeObjectView.IsActiveAnyone);

            int goes = 0;
            restaurant.FollowCamera.Focus(
                restaurant.World.Spawn("Oven", new Vector3(3f, 0f, 3f)),
                goAction: () => goes++
            );
            // A free camera reaches its target within half a second, so no start after a full
            // second means the look is being held back.
            restaurant.World.Run(1f);
            Assert.Equal(0, goes);

            popup.SetActive(false);
            // The waiting request is kept rather than dropped, and starts within two frames of the
            // popup closing.
            restaurant.World.Step(2);
            Assert.Equal(1, goes);
        });
}
