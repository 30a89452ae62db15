/*
 * Plays the whole game through GameRun and checks which music the stage itself starts as the
 * player moves about and stations appear. The tests switch counters and tables on directly, place
 * the player with Walk, and run the world on for 1.5 s before they read a volume, so that fades
 * are over. Two things decide what is heard: the floor the player has entered, which picks the
 * track, and whether that zone has a standing counter, which lets it sound. The last test listens
 * to the coin effects instead of the music.
 */
using Hearthline.Content;
using Hearthline.Tests.Areas;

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

                    // Stands the counter up without a purchase. The test does not open the music
                    // gate itself; the game has to do that in answer to the counter.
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

    [Fact]
    public void The_dining_room_murmurs_while_the_player_is_in_it_once_a_table_stands_and_the_sound_switch_silences_it() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SoundManager sound = Singletons.soundManager;
                    Player player = game.CurStage.Player;
                    AmbientArea room = game.CurStage.Owner.GetInChildren<AmbientArea>()!;
                    Vector3 inside = room.Owner.Position;
                    // Three units from the door along negative X, used as a place outside the room
                    // and the zone's floor.
                    Vector3 street = game.ZoneDoorCreateAreas[0][0].door!.Position + new Vector3(-3f, 0f, 0f);
                    game.ZoneCounters[0][0].Owner.SetActive(true);
                    app.World.Run(1f);

                    // No table yet: an empty room is quiet.
                    Walk(app, player, street);
                    Walk(app, player, inside);
                    Assert.False(sound.AmbientBgm.Source.IsPlaying);

                    TableArea table = game.ZoneTableAreas[0][0];
                    // The area and the table in it are separate objects, and both are switched on
                    // here.
                    table.Owner.SetActive(true);
                    table.table.Owner.SetActive(true);
                    // The player was already inside when the table appeared, so he leaves and
                    // comes in again to enter a room that now has one.
                    Walk(app, player, street);
                    Walk(app, player, inside);
                    app.World.Run(1.5f);
                    Assert.Equal(
                        ("ambient", 0.2f),
                        (sound.AmbientBgm.Source.Clip?.Name, sound.AmbientBgm.Source.Volume)
                    );

                    Walk(app, player, street);
                    app.World.Run(1.5f);
                    Assert.False(sound.AmbientBgm.Source.IsPlaying);

                    // Back in with the murmur playing, so that the silence below comes from the
                    // sound switch and not from leaving.
                    Walk(app, player, inside);
                    app.World.Run(1.5f);
                    UserOptions.EnableSound = false;
                    app.World.Run(1.5f);
                    Assert.False(sound.AmbientBgm.Source.IsPlaying);
                }
            )
        );

    [Fact]
    public void Walking_onto_the_zone_s_floor_plays_its_track_once_its_counter_stands() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SoundManager sound = Singletons.soundManager;
                    Player player = game.CurStage.Player;
                    BGMArea floor = game.CurStage.Owner.GetInChildren<BGMArea>()!;
                    Vector3 street = game.ZoneDoorCreateAreas[0][0].door!.Position + new Vector3(-3f, 0f, 0f);
                    // Opened by hand, as no counter stands yet. With the gate shut, the silence
                    // below would prove nothing about the zone.
                    game.isEnablePlayBGM = true;
                    // Starts from another track, so that finding "usa" later shows that the floor
                    // made the change.
                    sound.PlayBGM(ExpandBGMId.USA_Expand);
                    app.World.Run(1f);

                    // Without its counter the zone's track is loaded but silent.
                    Walk(app, player, street);
                    Walk(app, player, floor.Owner.Position);
                    app.World.Run(1.5f);
                    Assert.Equal(("usa", false), (sound.Bgm.Source.Clip?.Name, sound.BGMIsPlaying));

                    // The same walk once more, now with the counter standing: this time the track
                    // must be heard.
                    game.ZoneCounters[0][0].Owner.SetActive(true);
                    sound.PlayBGM(ExpandBGMId.USA_Expand);
                    app.World.Run(1f);
                    Walk(app, player, street);
                    Walk(app, player, floor.Owner.Position);
                    app.World.Run(1.5f);
                    Assert.Equal(("usa", 0.4f), (sound.Bgm.Source.Clip?.Name, sound.Bgm.Source.Volume));
                }
            )
        );

    [Fact]
    public void Crossing_into_the_second_zone_switches_to_its_track_and_back_only_once_the_first_is_left() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    SoundManager sound = Singletons.soundManager;
                    Player player = game.CurStage.Player;
                    BGMArea first = game.CurStage.Owner.GetInChildren<BGMArea>()!;
                    // A second zone's floor out on the street by the door, reaching a unit into the first one's.
                    BoxTrigger firstBox = first.Owner.Get<BoxTrigger>()!;
                    float westEdge = first.Owner.Position.X - firstBox.Size.X / 2f;
                    float doorZ = game.ZoneDoorCreateAreas[0][0].door!.Position.Z;
                    // The floor is 5 wide around westEdge - 1.5, so it spans westEdge - 4 to
                    // westEdge + 1, and 3 deep, so it reaches 1.5 to either side of the door.
                    var plan = new SoundAreaPlan("sound:zone2", new Place(westEdge - 1.5f, doorZ), 5f, 3f);
                    SceneObject secondFloor = SoundAreaPrefabs.Music(plan, Zone.Zone_2);
                    // Made a sibling of the first floor before it is switched on, so that it
                    // belongs to the stage from its first frame.
                    secondFloor.SetParent(first.Owner.Parent);
                    secondFloor.SetActive(true);
                    Vector3 inFirst = first.Owner.Position;
                    // Half a unit inside the first floor, within the one unit that both share. The
                    // point after it, 3 units west of the edge, lies on the second floor only.
                    Vector3 overlap = new(westEdge + 0.5f, 0f, doorZ);
                    Vector3 inSecond = new(westEdge - 3f, 0f, doorZ);
                    // Only the first zone gets a counter, which keeps the second zone's track
                    // silent until later.
                    game.ZoneCounters[0][0].Owner.SetActive(true);
                    app.World.Run(1.5f);
                    Walk(app, player, inFirst);
                    Assert.Equal(Zone.Zone_1, player.Zone);

                    // Where both floors lie, the first zone still holds the player and its track plays on.
                    Walk(app, player, overlap);
                    app.World.Run(1.5f);
                    Assert.Equal((Zone.Zone_1, "usa"), (player.Zone, sound.Bgm.Source.Clip?.Name));

                    // Past the first floor: the second zone has no counter yet, so its track stands ready, silent.
                    Walk(app, player, inSecond);
                    app.World.Run(1.5f);
                    Assert.Equal(
                        (Zone.Zone_2, "usa-expand", false),
                        (player.Zone, sound.Bgm.Source.Clip?.Name, sound.BGMIsPlaying)
                    );

                    Walk(app, player, inFirst);
                    app.World.Run(1.5f);
                    Assert.Equal(
                        (Zone.Zone_1, "usa", 0.4f),
                        (player.Zone, sound.Bgm.Source.Clip?.Name, sound.Bgm.Source.Volume)
                    );

                    // Once the second zone has a counter of its own, its track plays there.
                    game.ZoneCounters[1].Add(game.ZoneCounters[0][0]);
                    Walk(app, player, inSecond);
                    app.World.Run(1.5f);
                    Assert.Equal(
                        (Zone.Zone_2, "usa-expand", 0.4f),
                        (player.Zone, sound.Bgm.Source.Clip?.Name, sound.Bgm.Source.Volume)
                    );
                    Assert.True(sound.BGMIsPlaying);

                    // A restart puts a player who stood on no floor back in the first zone: the second takes over
                    // all the same, as there is no floor of the first to let go of.
                    Walk(app, player, new Vector3(westEdge - 3f, 0f, doorZ - 5f));
                    // Set by hand to what a restart leaves behind: a zone without the floor that
                    // goes with it.
                    player.Zone = Zone.Zone_1;
                    Walk(app, player, inSecond);
                    Assert.Equal(Zone.Zone_2, player.Zone);
                }
            )
        );

    [Fact]
    public void The_coins_paid_into_a_zone_ring_higher_and_higher() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    List<float> pitches = [];
                    // Subscribed before any coin is paid, and filtered by id so that other effects
                    // do not mix into the series.
                    Singletons.soundManager.EffectPlayed += (id, pitch) =>
                    {
                        if (id == SoundId.GaugeMoneyFill)
                            pitches.Add(pitch);
                    };
                    Player player = game.CurStage.Player;
                    FirstPurchase.Stand(app, player, game.ZoneMoneyAreas[0][0].Owner);
                    FirstPurchase.Stand(app, player, game.ZoneDoorCreateAreas[0][0].Owner);

                    // Guards the checks below: with no coins the comparisons would pass on
                    // nothing, and reading the last pitch would throw.
                    Assert.True(pitches.Count >= 3, $"{pitches.Count} coins rang");
                    Assert.All(pitches, pitch => Assert.InRange(pitch, 1f, 2f));
                    Assert.All(
                        pitches.Zip(pitches.Skip(1)),
                        pair => Assert.True(pair.Second >= pair.First, $"{pair.First} then {pair.Second}")
                    );
                    // A flat series would pass the comparison of neighbours, so the whole run must
                    // also climb: from 1 it has to end above 1.5.
                    Assert.True(pitches[^1] > pitches[0] + 0.5f, $"from {pitches[0]} to {pitches[^1]}");
                }
            )
        );

    /// <summary>Puts the player somewhere and lets the triggers see it.</summary>
    private static void Walk(TestApp app, Player player, Vector3 to)
    {
        // Puts the player there at once instead of walking him through what lies between. The few
        // frames that follow are for the triggers, not for fades; callers that read a volume run
        // the world on themselves.
        player.thisAgent.Warp(to);
        app.World.Step(3);
    }
}
