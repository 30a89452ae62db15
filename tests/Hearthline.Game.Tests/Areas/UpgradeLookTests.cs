namespace Hearthline.Tests.Areas;

/// <summary>
/// A counter of three levels whose grades offer a choice of looks, released for two upgrades: a paid upgrade waits
/// for its look, and finishes exactly once however many times the look is applied.
/// </summary>
public sealed class UpgradeLookTests
{
    private static CounterSlot Build(TestWorld world, bool withPopup = true, bool withPanels = true)
    {
        if (withPopup)
            CounterSlot.LookPopup(world, withPanels);
        Sprite look = new("look");
        CounterSlot slot = CounterSlot.Build(
            world,
            money: 20,
            prices: [3, 4, 5],
            thumbnails: [new([look]), new([look, look]), new([look, look])],
            employGrade: 99
        );
        slot.Node.upgradeCount = 2;
        world.Step();
        return slot;
    }

    [Fact]
    public void APaidUpgradeKeepsItsGradeAndWaitsForItsLook() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world);

            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            // The grade rose with the last unit, before any look was chosen: a save now keeps it.
            Assert.Equal(1, slot.Node.grade);
            Assert.Equal(16, slot.Payer.Money);
            Assert.True(slot.Zone.IsUpgrade);
            Assert.False(slot.Zone.upgradeAreaObject.ActiveSelf);
            Assert.False(slot.Payer.isAreaEnter);
            // Nothing is taken for the next grade while the look waits.
            world.Run(1f);
            Assert.Equal(16, slot.Payer.Money);
        });

    /// <summary>While the paid level waits for its look, the looks the popup offers are shown on the new grade's model.</summary>
    [Fact]
    public void ThePreviewOfALookShowsThePaidGradesModel() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            slot.Node.Preview(1);

            Assert.Equal([false, true, false], slot.Grades.Select(grade => grade.ActiveSelf));
            // Only shown: the look is chosen by the popup, not by browsing.
            Assert.Equal(0, slot.Node.type);
        });

    [Fact]
    public void TheChosenLookFinishesTheUpgradeOnceAndTheClosingCallChangesNothing() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            slot.Zone.CounterUpgrade(1, focus: false, enableSave: true);
            // The popup's close applies look 0 through the zone as well; the upgrade is already finished.
            slot.Zone.CounterUpgrade(0, focus: false, enableSave: true);

            Assert.Equal(1, slot.Node.type);
            Assert.Equal(1, slot.Node.grade);
            Assert.Equal(1, slot.Node.upgradeCount);
            Assert.False(slot.Zone.IsUpgrade);
            // The second released upgrade shows with the next grade's price, and the player pays it on the next visit.
            Assert.True(slot.Zone.upgradeAreaObject.ActiveSelf);
            Assert.Equal(5, slot.Zone.upgradeCost[ItemType.Money]);
            slot.Body.Position = new Vector3(20f, 0f, 0f);
            world.Step(2);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);
            Assert.Equal(2, slot.Node.grade);
            Assert.Equal(11, slot.Payer.Money);
        });

    [Fact]
    public void WithoutAPopupThePaidUpgradeTakesItsFirstLookAtOnceAndALateChoiceChangesNothing() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world, withPopup: false);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            Assert.False(slot.Zone.IsUpgrade);
            Assert.Equal(1, slot.Node.grade);
            slot.Zone.CounterUpgrade(1, focus: false, enableSave: true);
            Assert.Equal(0, slot.Node.type);
            Assert.Equal(1, slot.Node.upgradeCount);
        });

    [Fact]
    public void APopupThatCannotOpenAPanelForTheStationAppliesTheFirstLookRatherThanStrandTheGrade() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world, withPanels: false);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            Assert.Equal(1, slot.Node.grade);
            Assert.Equal(0, slot.Node.type);
            Assert.False(slot.Zone.IsUpgrade);
            Assert.True(slot.Zone.upgradeAreaObject.ActiveSelf);
        });

    [Fact]
    public void ClosingThePopupWithoutAChoiceAppliesTheFirstLookAndFreesTheZone() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            CounterSlot slot = Build(world);
            slot.Body.Position = Vector3.Zero;
            world.Run(1f);

            slot.Zone.CounterUpgrade(0, focus: false, enableSave: true);

            Assert.Equal(0, slot.Node.type);
            Assert.False(slot.Zone.IsUpgrade);
            Assert.True(slot.Zone.upgradeAreaObject.ActiveSelf);
        });
}
