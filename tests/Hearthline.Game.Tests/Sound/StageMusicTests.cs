namespace Hearthline.Tests;

public sealed class StageMusicTests
{
    [Fact]
    public void The_restaurant_is_silent_until_its_counter_stands_and_then_plays_its_own_track() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SoundManager sound = Singletons.soundManager;
                    app.World.Run(1f);
                    Assert.False(sound.BGMIsPlaying);

                    game.ZoneCounters[0][0].Owner.SetActive(true);
                    app.World.Run(1.5f);
                    Assert.True(game.isEnablePlayBGM);
                    Assert.Equal(("usa", 0.4f), (sound.Bgm.Source.Clip?.Name, sound.Bgm.Source.Volume));

                    UserOptions.EnableSound = false;
                    app.World.Run(1.5f);
                    Assert.False(sound.BGMIsPlaying);
                }
            )
        );
}
