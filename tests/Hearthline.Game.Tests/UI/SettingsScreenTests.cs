using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>The settings screen in the real game, clicked as a player would, and what the next launch makes of it.</summary>
public sealed class SettingsScreenTests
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

    [Fact]
    public void The_way_back_to_the_door_puts_a_player_who_walked_off_at_the_entrance_unless_the_panel_was_just_closed() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    Player player = stage.Player;
                    Vector3 away = player.Owner.Position + new Vector3(4f, 0f, -3f);
                    player.thisAgent.Warp(away);
                    app.World.Step(3);
                    Assert.True(Vector3.Distance(away, player.Owner.Position) < 0.5f);

                    // A close and a press of the way back in one frame: the panel is shut, and the player stays.
                    SettingView settings = Open(app);
                    settings.OnButtonEvent(settings.BTN_Close);
                    settings.OnButtonEvent(settings.BTN_Escape);
                    app.World.Step(3);
                    Assert.False(settings.IsOpen);
                    Assert.True(Vector3.Distance(away, player.Owner.Position) < 0.5f);

                    settings = Open(app);
                    app.Click(settings.BTN_Escape);
                    Assert.False(settings.IsOpen);
                    Assert.Equal(stage.firstPosition, player.Owner.LocalPosition);
                    Assert.True(player.thisAgent.Enabled);
                }
            )
        );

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
