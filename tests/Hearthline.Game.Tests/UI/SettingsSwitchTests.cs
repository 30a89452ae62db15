using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>The settings' switches in the real game, clicked as a player would, and what the next launch makes of them.</summary>
public sealed class SettingsSwitchTests
{
    [Fact]
    public void Switches_clicked_off_are_off_after_a_restart_and_vibration_is_offered_only_by_a_device_that_vibrates()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    var device = new TappingDevice();
                    app.Services.Vibrator = device;
                    SettingView settings = Open(app);
                    Assert.True(settings.HapticRow!.ActiveInHierarchy);
                    Assert.True(settings.Sound.IsOn);
                    Assert.True(settings.Haptic.IsOn);
                    Haptics.Tap();
                    Assert.Equal(1, device.Taps);

                    Flip(app, settings.Sound);
                    Flip(app, settings.Haptic);
                    Assert.False(UserOptions.EnableSound);
                    Haptics.Tap();
                    Assert.Equal(1, device.Taps);
                    app.Click(settings.BTN_Close);
                    Assert.False(settings.IsOpen);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.Services.Vibrator = new TappingDevice();
                    // A counter stands, which would start the music were the sound on.
                    game.ZoneCounters[0][0].Owner.SetActive(true);
                    SettingView settings = Open(app);
                    Assert.False(settings.Sound.IsOn);
                    Assert.False(settings.Haptic.IsOn);
                    Assert.False(Singletons.soundManager.BGMIsPlaying);

                    Flip(app, settings.Sound);
                    Assert.True(Singletons.soundManager.BGMIsPlaying);
                    app.Click(settings.BTN_Close);
                },
                from: saved
            )
        );
        // As shipped for a desktop, nothing vibrates, and a switch for it would do nothing.
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SettingView settings = Open(app);
                    Assert.False(settings.HapticRow!.ActiveInHierarchy);
                    Assert.True(settings.Sound.IsOn);
                },
                from: saved
            )
        );
    }

    private static SettingView Open(TestApp app)
    {
        // Long enough for the game to see a counter that stands, and start the music.
        app.World.Run(1f);
        app.Click(Singletons.uiManager.SettingButton);
        SettingView settings = Singletons.uiManager.SettingView;
        Assert.True(settings.IsOpen);
        return settings;
    }

    private static void Flip(TestApp app, Toggle toggle)
    {
        bool before = toggle.IsOn;
        app.World.World.Input.Click(toggle.Rect.ScreenRect.Center);
        // Long enough for the music to fade out or in.
        app.World.Run(1f);
        Assert.NotEqual(before, toggle.IsOn);
    }

    private sealed class TappingDevice : IHaptics
    {
        public int Taps { get; private set; }

        public bool IsSupported => true;

        public void LightTap() => Taps++;
    }
}
