using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class AutoplayerWalkTests
{
    /// <summary>Game seconds between two bites of the meal that keeps refilling the near pile.</summary>
    private const float BiteSeconds = 2f;

    private const int Bite = 4;

    /// <summary>From a pile's middle to a pickup's that leaves a hand's width between them.</summary>
    private const float InFront = 1.5f;

    /// <summary>
    /// Without rewards, a shown pickup beside where the autoplayer means to stop is stepped past, never stood on: its
    /// offer does not open. The pickup is laid just in front of the one pile with cash, the only errand there is, so
    /// that the player reaches the pile's edge beside it and steps further in.
    /// </summary>
    [Fact]
    public void Without_rewards_it_never_stands_on_a_pickup_beside_its_errand() =>
        Isolated.Run(() =>
            InFirstRestaurant(
                (session, game, player, piles, start) =>
                {
                    MoneyArea far = piles.MaxBy(pile => Vector3.Distance(pile.Owner.Position, start))!;
                    BoostArea pickup = game.Stage!.playerCapacityADBoostAreas[0].boostArea[0];
                    Vector2 towardStart = Vector2.Normalize((start - far.Owner.Position).XZ);
                    Vector2 front = far.Owner.Position.XZ + towardStart * InFront;
                    pickup.Owner.Position = new Vector3(front.X, pickup.Owner.Position.Y, front.Y);
                    pickup.Owner.SetActive(true);
                    SceneObject offer = Singletons.uiManager.PopupView.Popups[EPopupView.CAPACITY].Popup;

                    const int Frames = 60 * 40;
                    float nearest = float.MaxValue;
                    bool opened = false;
                    for (int frame = 0; frame < Frames; frame++)
                    {
                        foreach (MoneyArea pile in piles)
                            pile.SetMoneyCount(pile == far ? Math.Max(pile.MoneyCountForData, 50) : 0);
                        player.Step(session.FrameSeconds);
                        session.Step();
                        opened |= offer.ActiveSelf;
                        if (pickup.Owner.ActiveInHierarchy)
                        {
                            Vector3 at = game.Player!.Owner.Position;
                            nearest = Math.Min(nearest, Vector2.Distance(at.XZ, pickup.Owner.Position.XZ));
                        }
                    }

                    Assert.True(nearest < 2f, $"It never came near the pickup; {player.Doing}");
                    Assert.False(opened, "The pickup's offer opened.");
                }
            )
        );

    /// <summary>
    /// A pile beside the player that a meal refills bite by bite must not turn a walk to a far pile round at every
    /// bite: the far pile's cash is picked up. Every other pile is kept empty, so that cash is the only errand.
    /// </summary>
    [Fact]
    public void A_pile_refilled_beside_the_player_does_not_keep_it_from_a_far_one() =>
        Isolated.Run(() =>
            InFirstRestaurant(
                (session, game, player, piles, start) =>
                {
                    MoneyArea near = piles.MinBy(pile => Vector3.Distance(pile.Owner.Position, start))!;
                    MoneyArea far = piles.MaxBy(pile => Vector3.Distance(pile.Owner.Position, start))!;
                    foreach (MoneyArea pile in piles)
                        pile.SetMoneyCount(0);
                    far.AddMoneyCount(50);

                    const int MostFrames = 60 * 90;
                    float nextBite = 0f;
                    for (int frame = 0; frame < MostFrames && far.MoneyCountForData > 0; frame++)
                    {
                        if (session.Seconds >= nextBite)
                        {
                            nextBite = session.Seconds + BiteSeconds;
                            near.AddMoneyCount(Bite);
                        }
                        foreach (MoneyArea pile in piles)
                        {
                            if (pile != near && pile != far && pile.MoneyCountForData > 0)
                                pile.SetMoneyCount(0);
                        }
                        player.Step(session.FrameSeconds);
                        session.Step();
                    }

                    Assert.True(
                        far.MoneyCountForData == 0,
                        $"{far.Owner.Name} still holds {far.MoneyCountForData}; {player.Doing}"
                    );
                }
            )
        );

    /// <summary>
    /// Runs a story in the first restaurant, freshly started from a save with its start done, once it plays: the
    /// session, the game's state, an autoplayer with no rewards, every cash pile and where the player stood.
    /// Call it inside <see cref="Isolated"/>.
    /// </summary>
    private static void InFirstRestaurant(Action<GameSession, GameState, Autoplayer, MoneyArea[], Vector3> story) =>
        FinishedStart.Run(
            "hearthline-walk-",
            options =>
            {
                using var session = new GameSession(options);
                var game = new GameState();
                var player = new Autoplayer(session.World.Input);
                Assert.True(session.Start());
                while (!game.IsPlaying)
                    session.Step();

                MoneyArea[] piles = [.. GameState.Manager!.ZoneMoneyAreas.SelectMany(zone => zone)];
                story(session, game, player, piles, game.Player!.Owner.Position);
            }
        );
}
