using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class PrioritiesTests
{
    /// <summary>Past the time a place where standing did nothing is left alone.</summary>
    private const float PastRest = 21f;

    private const int Cash = 20;

    /// <summary>A purse that pays off any zone of the first restaurant.</summary>
    private const int RichPurse = 10_000_000;

    /// <summary>
    /// On the finished first restaurant, with an empty purse so that nothing can be bought or hired, the cash is the
    /// errand: the nearest pile first, the far one while the near one is set aside, the near one again once its rest is
    /// over. A purse that can pay for a zone sends it there before the cash, and trash in the hands goes to the bin
    /// before anything.
    /// </summary>
    [Fact]
    public void It_bins_trash_first_then_buys_then_takes_the_nearest_cash_not_set_aside() =>
        Isolated.Run(() =>
            FinishedStart.Run(
                "hearthline-priorities-",
                options =>
                {
                    using var session = new GameSession(options);
                    var game = new GameState();
                    Assert.True(session.Start());
                    while (!game.IsPlaying)
                        session.Step();

                    GameManager manager = GameState.Manager!;
                    Player player = game.Player!;
                    Vector3 start = player.Owner.Position;
                    MoneyArea[] piles =
                    [
                        .. manager
                            .ZoneMoneyAreas.SelectMany(zone => zone)
                            .Where(pile => pile.Owner.Parent is not { ActiveInHierarchy: false }),
                    ];
                    MoneyArea near = piles.MinBy(pile => Vector3.Distance(pile.Owner.Position, start))!;
                    MoneyArea far = piles.MaxBy(pile => Vector3.Distance(pile.Owner.Position, start))!;
                    foreach (MoneyArea pile in piles)
                        pile.SetMoneyCount(pile == near || pile == far ? Cash : 0);
                    manager.Money = 0;

                    var floor = new Floor();
                    var priorities = new Priorities(floor, game);
                    SceneObject? Next()
                    {
                        floor.Look();
                        return priorities.Next(player, fetching: null)?.Place;
                    }

                    Assert.Equal(near.Owner, Next());
                    priorities.Rest(near.Owner);
                    Assert.Equal(far.Owner, Next());
                    priorities.Tick(PastRest);
                    Assert.Equal(near.Owner, Next());
                    Assert.False(priorities.CanBuyOnTheFloor());

                    manager.Money = RichPurse;
                    Assert.True(priorities.CanBuyOnTheFloor());
                    SceneObject? bought = Next();
                    Assert.True(
                        bought?.Get<Area>() is not null || bought?.Get<HRUpgradeArea>() is not null,
                        $"{bought}"
                    );

                    player.CreateItem(ItemType.EmptyCup);
                    Assert.NotNull(Next()?.Get<TrashBox>());
                }
            )
        );
}
