using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class SkinRestartTests
{
    /// <summary>The cheapest money skin: one more on the player's stack.</summary>
    private const int CapacitySkin = 8;

    /// <summary>The first ad skin: a whole step of walking speed.</summary>
    private const int SpeedSkin = 10;

    /// <summary>The first jewel skin: the staff walk three tenths faster.</summary>
    private const int StaffSpeedSkin = 11;

    /// <summary>The stage-0 season pass's skin: it brings the extra worker.</summary>
    private const int WorkerSkin = 16;

    [Fact]
    public void A_worn_skin_dresses_the_player_and_changes_the_real_figures_and_both_survive_a_restart()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    // A fresh game wears the first restaurant's outfit.
                    Assert.Equal(0, player.PlayerSkin!.CurrentIndex);
                    (int Capacity, float Speed) before = (player.MaxCount, player.MoveSpeed);

                    GameManager.ApplySkin(SpeedSkin);
                    Assert.Equal(before.Speed + 1f, player.MoveSpeed, 3);
                    // The staff's pace reaches the workers as the skin changes.
                    Stage stage = game.CurStage;
                    float pace = stage.WorkerMoveSpeed(0);
                    GameManager.ApplySkin(StaffSpeedSkin);
                    Assert.Equal(pace + 0.3f, stage.ZoneWorkers[0].workers[0].thisAgent.Speed, 3);
                    GameManager.ApplySkin(CapacitySkin);
                    Assert.Equal((before.Capacity + 1, before.Speed), (player.MaxCount, player.MoveSpeed));
                    AssertWears(player, CapacitySkin - 1);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    Assert.Equal(CapacitySkin - 1, Singletons.skinManager.SelectedSkinIndex);
                    AssertWears(player, CapacitySkin - 1);
                    Assert.True(Singletons.skinManager.HasSkin(SpeedSkin));
                    // The bonus still counts: the first outfit carries one less.
                    int capacity = player.MaxCount;
                    Singletons.skinManager.ChangeSkin(0);
                    Assert.Equal(capacity - 1, player.MaxCount);
                },
                from: saved
            )
        );
    }

    [Fact]
    public void An_extra_worker_skin_brings_its_helper_who_comes_back_after_a_restart_and_leaves_with_the_skin()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Worker helper = Assert.Single(game.CurStage.SkinWorkers);
                    Assert.False(helper.Owner.ActiveSelf);
                    GameManager.ApplySkin(WorkerSkin);
                    app.World.Step();
                    Assert.True(helper.Owner.ActiveSelf && helper.thisAgent.Enabled);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    Worker helper = Assert.Single(stage.SkinWorkers);
                    Assert.True(helper.Owner.ActiveSelf && helper.thisAgent.Enabled);
                    Assert.Equal(stage.WorkerMoveSpeed(0), helper.thisAgent.Speed);

                    Singletons.skinManager.ChangeSkin(0);
                    app.World.Step();
                    Assert.False(helper.Owner.ActiveSelf);
                },
                from: saved
            )
        );
    }

    /// <summary>The player's model shows the clothes and hat of a look.</summary>
    private static void AssertWears(Player player, int skinId)
    {
        Outfit outfit = SkinOutfits.All[skinId];
        var person = (Person)player.ModelTransform!;
        Assert.Equal(skinId, player.PlayerSkin!.CurrentIndex);
        Assert.Equal(outfit.ClothMeshes(), person.Cloth.Select(cloth => cloth.Mesh));
        Assert.Equal(outfit.HatMesh(), person.Hat.Mesh);
    }
}
