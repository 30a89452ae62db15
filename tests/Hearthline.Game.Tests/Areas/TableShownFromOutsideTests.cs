/*
 * Checks that a table zone notices its table being switched on without payment, and then closes
 * its sale and registers the table and its money pile with the game.
 */
namespace Hearthline.Tests.Areas;

/// <summary>A table that something other than its zone shows (a flow, a restore) counts as built there.</summary>
public sealed class TableShownFromOutsideTests
{
    [Fact]
    public void A_table_shown_from_outside_owes_nothing_and_is_registered_with_its_pile() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TableArea zone = game.ZoneTableAreas[0][0];
                    zone.Owner.SetActive(true);
                    app.World.RunUntil(() => zone.areaObject.ActiveSelf, timeoutSeconds: 2f);
                    // The zone must owe something first, or the zero below would prove nothing.
                    Assert.True(zone.Remaining() > 0);

                    // Bypasses the zone, which reacts in a later frame, hence the wait.
                    zone.table.Owner.SetActive(true);
                    app.World.RunUntil(() => !zone.areaObject.ActiveSelf, timeoutSeconds: 2f);

                    Assert.Equal(0, zone.Remaining());
                    Assert.Contains(zone.table, game.ZoneTables[0]);
                    Assert.Contains(zone.table.moneyArea!, game.ZoneMoneyAreas[0]);
                    // With its trigger off, the zone can start no further visit.
                    Assert.False(zone.createCollider!.Enabled);
                }
            )
        );
}
