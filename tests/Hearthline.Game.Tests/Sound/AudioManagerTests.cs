/*
 * Checks the static AudioManager and its clip cache against short clips of known length. A test
 * makes a TestWorld, registers clips through Offer, starts playback, then moves game time on with
 * Run or Step and reads the sources, the returned AudioPlayInfo and the log. The manager and the
 * current world are reached through statics, so the bodies run inside Isolated.Run, and the world
 * has to exist before Offer is called. The test of the mutes uses two isolated runs in a row,
 * which share nothing but a folder of copied files.
 */
using Quorvel.Core.Audio;

namespace Hearthline.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// A path that no test offers, so looking it up finds no clip.
    /// </summary>
    private const string Missing = "music/missing";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_playlist_plays_each_track_once_in_turn_and_starts_over_only_when_looping(bool loop) =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Offer(("music/a", 1f), ("music/b", 2f));

            // The empty path and the missing one are passed over, which leaves a list of 1 s + 2 s
            // = 3 s.
            AudioPlayInfo list = AudioManager.PlayBGMList(["music/a", "", Missing, "music/b"], loop: loop);
            AudioSource music = list.Source!;
            game.Run(0.5f);
            Assert.Equal("music/a", music.Clip?.Name);
            game.Run(1f);
            Assert.Equal("music/b", music.Clip?.Name);
            // Now 3.5 s have passed. The looping list is half a second into its second round and
            // back at the first track; the other has ended, with its last clip still set on the
            // source.
            game.Run(2f);
            Assert.Equal(loop, AudioManager.IsPlayingBGM);
            Assert.Equal(loop ? "music/a" : "music/b", music.Clip?.Name);

            // A track asked for by itself ends the list.
            AudioManager.PlayBGM("music/b", loop: false);
            // Half a second longer than the 2 s track. Had the looping list lived on, something
            // would be playing again by now.
            game.Run(2.5f);
            Assert.False(AudioManager.IsPlayingBGM);
            Assert.Contains(
                game.Logged,
                entry => entry.Message == $"[CacheAudio - GetClipInfo] Clip({Missing}) is null !"
            );
        });

    [Fact]
    public void Music_asked_for_while_it_plays_starts_over_and_the_first_play_is_over() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Offer(("music/a", 2f));

            AudioPlayInfo first = AudioManager.PlayBGM("music/a", loop: false);
            game.Run(1.5f);
            // Even with force off, asking for the track that is playing restarts it instead of
            // leaving it alone.
            AudioPlayInfo again = AudioManager.PlayBGM("music/a", loop: false, force: false);
            // 2.5 s after the first request the 2 s clip can only be playing because it was
            // restarted at 1.5 s. The handle of the first play must not report the second one as
            // its own, though the clip is the same.
            game.Run(1f);
            Assert.True(again.IsPlaying);
            Assert.False(first.IsPlaying);
            // 2.1 s after the restart, just past the length of the clip.
            game.Run(1.1f);
            Assert.False(AudioManager.IsPlayingBGM);
        });

    [Fact]
    public void With_every_effect_source_busy_an_effect_is_dropped_with_a_warning_until_one_is_free() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            Offer(("sfx/hum", 1f));
            var owner = new object();

            // Looping plays hold their sources for good, so 64 of them take up the whole pool; the
            // distinct count proves that none shares a source.
            AudioPlayInfo[] plays =
            [
                .. Enumerable.Range(0, 64).Select(_ => AudioManager.PlaySFX(owner, "sfx/hum", loop: true)),
            ];
            Assert.Equal(64, plays.Select(play => play.Source).Distinct().Count());
            Assert.All(plays, play => Assert.True(play.IsPlaying));

            // Twice the length of the clip: without looping the sources would be free again and
            // the next effect would not be dropped.
            game.Run(2f);
            Assert.Equal(default, AudioManager.PlaySFX("sfx/hum"));
            Assert.Contains(
                game.Logged,
                entry =>
                    entry is { Level: LogLevel.Warning, Message: "[AudioManager - GetSource] Need more SFX's Source !" }
            );

            // This frees exactly one source, so the next effect has to land on that very one.
            AudioManager.StopAudio_PlayInfo(plays[10]);
            Assert.Same(plays[10].Source, AudioManager.PlaySFX("sfx/hum").Source);
            // One call ends what was started under the shared owner. The source of play 10, since
            // reused by a play without that owner, is expected to be silent as well.
            AudioManager.StopAudio_TargetKey(owner);
            Assert.All(plays, play => Assert.False(play.Source!.IsPlaying));
        });

    [Fact]
    public void A_full_cache_drops_the_clips_played_least_and_never_one_still_playing() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            string[] paths = [.. Enumerable.Range(0, 16).Select(i => $"sfx/{i:00}")];
            Offer([.. paths.Select(path => (path, 1f))]);
            // Reaching 16 clips sets off a clearing that goes down to 8.
            var cache = new CacheAudio(autoClearCondition: 16, autoClearTargetCount: 8);
            AudioSource source = game.Spawn().Add(new AudioSource { Loop = true });

            // The first is played once and goes on playing; each later one has been played as often as its number.
            for (int i = 0; i < 15; i++)
            {
                ClipInfo info = cache.GetClipInfo(paths[i])!;
                // Chain is what counts as a play here. Math.Max gives clip 0 one play; clip 1 also
                // gets one, clip 2 two, and so on up to 14.
                for (int plays = 0; plays < Math.Max(1, i); plays++)
                    info.Chain(source);
            }
            // All the clips were chained to this one source, but only the first is set on it while
            // it plays. That is what must protect it, as its count of two is among the lowest.
            source.Clip = cache.GetClipInfo(paths[0])!.Clip;
            source.Play();
            cache.GetClipInfo(paths[0])!.Chain(source);
            game.Step();

            Assert.True(cache.Cache(paths[15], preload: true));
            // The sixteenth clip triggers the clearing. Clips 1 to 8 go, having the fewest plays
            // among those not playing, which leaves clip 0 and clips 9 to 15: eight in all. Clip
            // 15 stays although it has not been played yet.
            string[] kept = [paths[0], .. paths[9..16]];
            Assert.Equal(kept, paths.Where(cache.IsCached));

            // Even a target of zero leaves the clip that is still playing.
            cache.ClearBasedOnPriority(0);
            Assert.Equal([paths[0]], paths.Where(cache.IsCached));
            Assert.False(cache.Cache(Missing, preload: false));
        });

    [Fact]
    public void The_ear_follows_its_target_and_a_missing_target_is_warned_of() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            SceneObject target = game.Spawn("Target", new Vector3(1f, 2f, 3f));
            AudioManager.SetListener_AutoPositioning(target);
            target.Position = new Vector3(4f, 5f, 6f);
            // The ear is moved during a frame, not by setting the target's position, so a step has
            // to come before the check.
            game.Step();
            SceneObject ear = game.World.Audio.Listener!.Owner;
            Assert.Equal(target.Position, ear.Position);

            AudioManager.SetListener_AutoPositioning(null);
            // The old target moves away after it was let go. The ear must stay at its last place,
            // (4, 5, 6), and not follow to zero.
            target.Position = Vector3.Zero;
            game.Step();
            Assert.Equal(new Vector3(4f, 5f, 6f), ear.Position);
            Assert.Contains(
                game.Logged,
                entry => entry.Message == "[AudioManager - CoroutineListener_AutoPositioning] Target is null !"
            );
        });

    [Fact]
    public void The_mutes_are_kept_in_the_plain_store_and_silence_the_next_run()
    {
        // The folder lies outside both runs and carries the saved files from the first to the
        // second.
        string kept = Directory.CreateTempSubdirectory("hearthline-mutes-").FullName;
        try
        {
            Isolated.Run(() =>
            {
                using var game = new TestWorld();
                Assert.False(AudioManager.IsMuteBGM || AudioManager.IsMuteSFX);
                (AudioManager.IsMuteBGM, AudioManager.IsMuteSFX) = (true, true);
                // Quitting saves, so it has to come before the files are copied.
                game.World.Quit();
                foreach (string file in Directory.GetFiles(game.DataFolder, "*.json"))
                    File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
            });

            bool[] muted = Isolated.Run(() =>
            {
                using var game = new TestWorld(settings => settings with { DataFolder = kept });
                Offer(("sfx/hum", 1f));
                AudioSource music = AudioManager.PlayBGM("sfx/hum").Source!;
                AudioSource effect = AudioManager.PlaySFX("sfx/hum").Source!;
                // A mute silences a source without stopping it: the music is expected to be muted
                // and playing at once.
                bool[] before = [AudioManager.IsMuteBGM, music.Mute, effect.Mute, music.IsPlaying];

                // Unmuting has to reach the effect that is already playing and the stored value at
                // once, without a new play or a quit.
                AudioManager.IsMuteSFX = false;
                return (bool[])[.. before, effect.Mute, Prefs.Plain.GetInt("IsMuteSFX") == 1];
            });
            Assert.Equal([true, true, true, true, false, false], muted);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    private static void Offer(params (string Path, float Seconds)[] clips)
    {
        foreach ((string path, float seconds) in clips)
            World.Current.Assets.Register(path, () => new AudioClip(path, seconds, () => []));
    }
}
