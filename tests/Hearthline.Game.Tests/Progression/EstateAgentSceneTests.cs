namespace Hearthline.Tests;

/// <summary>The estate agent's visit in the first restaurant, from the terrace's payment to the player's own line.</summary>
public sealed class EstateAgentSceneTests
{
    [Fact]
    public void The_agent_walks_up_speaks_from_a_balloon_and_the_terrace_opens_only_when_the_scene_ends() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    DirectionManager director = Singletons.directionManager;
                    DirectionBalloon balloon = Singletons.orderBalloonManager.directionBalloon!;
                    DistrictArea terrace = game.CurStage.DistrictController!.specialDistrictAreas[0];
                    Player player = game.CurStage.Player;

                    terrace.Expand(isUnlock: false);
                    Assert.True(director.IsDirecting);
                    Button answer = director.View!.BTN_Play;
                    app.World.RunUntil(() => answer.Owner.ActiveInHierarchy, timeoutSeconds: 30f);

                    // The agent has come up to the player, who turns to it; the speech stands over the agent.
                    DirectionCharacter agent = app
                        .World.World.Graph.FindAll<DirectionCharacter>()
                        .Single(visitor => visitor.Owner.ActiveInHierarchy);
                    Assert.True(balloon.holder.ActiveInHierarchy);
                    Assert.Same(agent.Owner, balloon.follow.Target);
                    Assert.Equal(Color.Hex(0x3159DE), balloon.header.Color);
                    Assert.True(Vector3.Distance(agent.Owner.Position, player.Owner.Position) < 2.5f);
                    Assert.NotEqual(EDistrictAreaState.Expand, terrace.thisState);
                    Assert.True(app.World.World.Canvases.IsModalShown);

                    HudFixture.Click(app.World, answer);
                    Assert.False(answer.Owner.ActiveInHierarchy);
                    Assert.False(balloon.holder.ActiveInHierarchy);
                    // The scene's last beats still run: the district waits for the end of the timeline.
                    Assert.True(director.IsDirecting);
                    Assert.NotEqual(EDistrictAreaState.Expand, terrace.thisState);

                    app.World.RunUntil(() => !director.IsDirecting, timeoutSeconds: 5f);
                    Assert.Equal(EDistrictAreaState.Expand, terrace.thisState);
                    Assert.False(app.World.World.Canvases.IsModalShown);

                    // The player's own line follows, over the player, and the agent walks off back to its pool.
                    app.World.RunUntil(() => balloon.holder.ActiveInHierarchy, timeoutSeconds: 3f);
                    Assert.Same(player.Owner, balloon.follow.Target);
                    Assert.Equal(Color.Hex(0xFE4528), balloon.header.Color);
                    app.World.RunUntil(() => !agent.Owner.ActiveInHierarchy, timeoutSeconds: 30f);
                    app.World.RunUntil(() => !balloon.holder.ActiveInHierarchy, timeoutSeconds: 5f);
                }
            )
        );

    /// <summary>
    /// A stage switch takes the agent back to its pool while it is out: the scene ends with it, and the next visit, on
    /// the new stage, walks up a visitor of its own.
    /// </summary>
    [Fact]
    public void A_stage_switch_during_the_visit_ends_it_and_the_next_visit_brings_its_own_visitor() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    DirectionManager director = Singletons.directionManager;
                    DistrictArea terrace = game.CurStage.DistrictController!.specialDistrictAreas[0];
                    terrace.Expand(isUnlock: false);
                    app.World.RunUntil(() => ActiveVisitor() is not null, timeoutSeconds: 30f);

                    GameRun.Switch(app, game, 1);
                    app.World.RunUntil(() => !director.IsDirecting, timeoutSeconds: 5f);
                    Assert.Equal(EDistrictAreaState.Expand, terrace.thisState);
                    Assert.Null(ActiveVisitor());

                    director.Play(() => { });
                    app.World.RunUntil(() => director.View!.BTN_Play.Owner.ActiveInHierarchy, timeoutSeconds: 30f);
                    DirectionCharacter visitor = ActiveVisitor()!;
                    Assert.True(Vector3.Distance(visitor.Owner.Position, game.CurStage.Player.Owner.Position) < 2.5f);

                    DirectionCharacter? ActiveVisitor() =>
                        app
                            .World.World.Graph.FindAll<DirectionCharacter>()
                            .SingleOrDefault(visitor => visitor.Owner.ActiveInHierarchy);
                }
            )
        );
}
