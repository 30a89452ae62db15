using Hearthline.Tests.People;

namespace Hearthline.Tests.Areas;

/// <summary>
/// The guide's step to hire a cashier waits for the counter's first upgrade to take its look, however the look comes,
/// and a restart between the payment and the look moves it on once the stage has loaded.
/// </summary>
public sealed class CounterGuideTests
{
    public enum LookPath
    {
        Chosen,
        Closed,
        NoPopup,
    }

    /// <summary>A guide standing at the hiring step, whose moves the test counts rather than follows.</summary>
    private static Func<int> GuideAtHiring(Restaurant restaurant)
    {
        var holder = new SceneObject(nameof(GuideManager));
        var edge = new SceneObject("Edge");
        holder.Add(
            new GuideManager
            {
                StageGuides = [],
                GuideArrowUI = edge.Add(new GuideArrowUI { Image = new Image(), ArrowColors = [] }),
            }
        );
        holder.SetActive(true);
        Singletons.guideManager.GuideIndex = (int)GuideIndex.Hire_Cashier;
        // The popup's own walk-through at this step is not under test, and needs the HUD's overlay.
        TutorialManager.SetCompleteTutorial(ETutorialType.Counter, true);
        int moves = 0;
        restaurant.GameManager.GuideNextEvent += () => moves++;
        return () => moves;
    }

    private static CounterSlot Counter(Restaurant restaurant, bool withPopup)
    {
        if (withPopup)
            CounterSlot.LookPopup(restaurant.World);
        else
            LookChoice.Popup = () => null;
        Sprite look = new("look");
        CounterSlot slot = CounterSlot.Build(
            restaurant.World,
            money: 20,
            prices: [3, 4, 5],
            thumbnails: [new([look]), new([look, look]), new([look, look])],
            employGrade: 99
        );
        slot.Node.upgradeCount = 1;
        restaurant.World.Step();
        return slot;
    }

    [Theory]
    [InlineData(LookPath.Chosen)]
    [InlineData(LookPath.Closed)]
    [InlineData(LookPath.NoPopup)]
    public void TheStepMovesOnOnceWhenTheLookIsAppliedAndNotBefore(LookPath path) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Func<int> moves = GuideAtHiring(restaurant);
            CounterSlot slot = Counter(restaurant, withPopup: path != LookPath.NoPopup);

            slot.Body.Position = Vector3.Zero;
            restaurant.World.Run(1f);

            Assert.Equal(1, slot.Node.grade);
            if (path == LookPath.NoPopup)
            {
                Assert.Equal(1, moves());
                return;
            }
            // Paid, the popup up: the guide still waits for the look.
            Assert.True(slot.Zone.IsUpgrade);
            Assert.Equal(0, moves());
            // The popup's close applies look 0 through the zone, as a choice applies the chosen one.
            slot.Zone.CounterUpgrade(path == LookPath.Chosen ? 1 : 0, focus: false, enableSave: true);
            slot.Zone.CounterUpgrade(0, focus: false, enableSave: true);
            Assert.Equal(1, moves());
        });

    [Theory]
    [InlineData(1, 1)] // paid before the restart, the look still to choose
    [InlineData(0, 0)] // not yet upgraded: the step still waits for the payment
    public void ARestoredUpgradedCounterMovesTheStepOnOnceTheStageHasLoaded(int savedGrade, int expectedMoves) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Func<int> moves = GuideAtHiring(restaurant);
            CounterSlot slot = Counter(restaurant, withPopup: true);
            restaurant.GameManager.isLoading = true;

            slot.Node.SetGrade(savedGrade);
            restaurant.World.Run(0.5f);
            // Nothing moves, and nothing saves, while the stage is still being put back.
            Assert.Equal(0, moves());

            restaurant.GameManager.isLoading = false;
            restaurant.World.Run(0.5f);
            Assert.Equal(expectedMoves, moves());
        });
}
