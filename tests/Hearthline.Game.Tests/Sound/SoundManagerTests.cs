/*
 * Plays effects, stage music, ambient sound and world map music through a SoundManager built from
 * its prefab, and checks what can be heard. Start sets up the world and the singletons with the
 * music gate open. The music tests then make requests and let HeardAfterFades run past the fades
 * and describe the playing sources as text, for example "uk 40, ambient 20". The sound switch in
 * UserOptions and the gate on the game manager are shared state that the tests change midway.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class SoundManagerTests
{
    /// <summary>
    /// What HeardAfterFades returns when none of the three sources is playing.
    /// </summary>
    private const string Silence = "";

    [Fact]
    public void OnlyPitchedEffectsAreThinnedAndNonePlaysWithTheSoundOff() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SoundManager sound);
            // Sets the spacing of the effects below: a pitched effect one frame (11 ms) after the
            // last is dropped, two frames (22 ms) after it is played.
            game.FrameSeconds = 0.011f;
            game.Run(1f);
            sound.PlayFX(SoundId.GaugeFill, 1.2f);
            game.Step();
            sound.PlayFX(SoundId.GaugeFill, 1.4f);
            // Neither the dropped effect nor the solo one may touch the shared source, so its
            // pitch is still 1.2.
            sound.PlaySoloFX(SoundId.Trash);
            Assert.Equal(1.2f, sound.Fx.Pitch);
            // An effect without a pitch is not thinned: it plays in the same frame and puts the
            // pitch back to 1.
            sound.PlayFX(SoundId.Trash);
            Assert.Equal(1f, sound.Fx.Pitch);
            game.Step();
            sound.PlayFX(SoundId.GaugeFill, 1.6f);
            Assert.Equal(1.6f, sound.Fx.Pitch);

            game.Run(1f);
            UserOptions.EnableSound = false;
            sound.PlayFX(SoundId.Trash);
            sound.PlayFX(SoundId.GaugeFill, 2f);
            Assert.False(sound.Fx.IsPlaying);
        });

    [Fact]
    public void MusicWaitsForTheGateAndFollowsTheZones() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SoundManager sound);
            Singletons.gameManager.isEnablePlayBGM = false;
            sound.PlayBGM(MainBGMId.France);
            Assert.Equal(Silence, HeardAfterFades(game, sound));

            Singletons.gameManager.isEnablePlayBGM = true;
            // The track is asked for again once the gate is open.
            sound.PlayBGM(MainBGMId.France);
            Assert.Equal("france 40", HeardAfterFades(game, sound));
            // Changing to the track that is already on leaves it playing, even with play set to
            // false.
            sound.BGMChange(MainBGMId.France, play: false);
            Assert.Equal("france 40", HeardAfterFades(game, sound));

            sound.BGMChange(ExpandBGMId.France_Expand, play: false);
            game.Run(0.25f);
            // The way back is asked for only 0.25 s after the way out. The later request must win,
            // with no leftover of the earlier change silencing the track afterwards.
            sound.BGMChange(MainBGMId.France, play: true);
            Assert.Equal("france 40", HeardAfterFades(game, sound));

            sound.BGMChange(ExpandBGMId.France_Expand, play: false);
            Assert.Equal(Silence, HeardAfterFades(game, sound));
        });

    [Fact]
    public void AStopIsOverWhenARoutineThatWaitedAsLongGoesOn() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SoundManager sound);
            sound.PlayBGM(MainBGMId.USA);
            sound.StopBGM();
            // No margin on purpose: a routine that waits the same 0.5 s must already find the
            // music stopped.
            game.Run(0.5f);
            Assert.False(sound.BGMIsPlaying);
        });

    [Fact]
    public void TheWorldMapDucksTheStageAndTheSwitchSilencesAndRestoresEverything() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SoundManager sound);
            sound.PlayBGM(MainBGMId.UK);
            sound.PlayAmbientBGM();
            sound.PlayWorldMapBGM();
            // Ducked sources go on playing at volume 0, which is why they are still listed.
            Assert.Equal("uk 0, ambient 0, world-map 40", HeardAfterFades(game, sound));

            UserOptions.EnableSound = false;
            Assert.Equal(Silence, HeardAfterFades(game, sound));
            UserOptions.EnableSound = true;
            // Switching back on restores the ducked state too, not the full volumes from before
            // the map was opened.
            Assert.Equal("uk 0, ambient 0, world-map 40", HeardAfterFades(game, sound));

            sound.StopWorldMapBGM();
            Assert.Equal("uk 40, ambient 20", HeardAfterFades(game, sound));

            // Ambient sound that was stopped before the map opens must not be brought back when
            // the map closes.
            sound.StopAmbientBGM();
            sound.PlayWorldMapBGM();
            sound.StopWorldMapBGM();
            Assert.Equal("uk 40", HeardAfterFades(game, sound));
        });

    [Fact]
    public void SwitchingOnPlaysTheTrackOfTheStageThatWasEnteredInSilence() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SoundManager sound);
            sound.PlayBGM(EventBGMId.Hawaii);
            UserOptions.EnableSound = false;
            // A request made with the sound off is silent but remembered, and it replaces the
            // earlier track as the one to resume.
            sound.PlayBGM(ExpandBGMId.UK_Expand);
            Assert.Equal(Silence, HeardAfterFades(game, sound));

            UserOptions.EnableSound = true;
            Assert.Equal("uk-expand 40", HeardAfterFades(game, sound));
        });

    private static TestWorld Start(out SoundManager sound)
    {
        var game = new TestWorld();
        Singletons.gameManager = new GameManager { isEnablePlayBGM = true };
        // The singleton is read only after the prefab is active. The caller owns the returned
        // world and disposes it.
        SoundPrefab.Build().SetActive(true);
        sound = Singletons.soundManager;
        return game;
    }

    /// <summary>The playing music sources, each as its clip and its volume in percent.</summary>
    private static string HeardAfterFades(TestWorld game, SoundManager sound)
    {
        // Longer than the fades, so the volumes read below are final ones.
        game.Run(1.5f);
        AudioSource[] sources = [sound.Bgm.Source, sound.AmbientBgm.Source, sound.WorldMapBgm.Source];
        // The order is fixed: stage, ambient, world map. Volumes are rounded to whole percent, so
        // 0.4 reads as 40.
        return string.Join(
            ", ",
            sources.Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name} {source.Volume * 100:0}")
        );
    }
}
