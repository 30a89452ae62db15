/*
 * Plays the table server with a callback, so the download runs without a network. LoadFromServer
 * starts the loading routine and advances the world until it reports success. The routine asks for
 * the version list first, then for the tables that list calls newer, and falls back on the shipped
 * tables for the rest.
 */
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class TableServerTests
{
    private const string Server = "https://tables.example/statics";

    [Fact]
    public void Only_newer_tables_are_downloaded_and_no_name_leaves_its_folder() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            // RemoteConfig at 1 is not newer than the shipped table, and the name with a path in
            // it is refused, so only Skin is requested after the version list.
            Dictionary<string, string> files = new()
            {
                [$"{Server}/build/versions.json"] = """{"RemoteConfig":1, "../statics/Locale":1, "Skin":99}""",
                [$"{Server}/build/Skin/data.json"] = """[{"id":0}, {"id":77}]""",
            };
            List<string> asked = [];

            LoadFromServer(
                game,
                (address, answered) =>
                {
                    asked.Add(address);
                    answered(files.GetValueOrDefault(address));
                }
            );

            Assert.Equal(files.Keys, asked);
            // The downloaded table replaces the shipped one entirely; no shipped skin id remains.
            Assert.Equal([77], DataBase.GetIds<Skin>());
            Assert.True(DataBase.ContainsKey<RemoteConfig>(RemoteConfig.IS_ON));
            Assert.False(Statics.Helper.LoadData("../statics/Locale", 1, out _));
        });

    [Fact]
    public void A_silent_server_gives_way_to_the_shipped_tables() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();

            // The callback never answers, so only the routine's own wait of 15 unscaled seconds
            // can end the load. The range below leaves room for the last frames.
            LoadFromServer(game, (_, _) => { });

            Assert.InRange(Time.Unscaled, 15, 15.1);
            Assert.True(DataBase.ContainsKey<RemoteConfig>(RemoteConfig.IS_ON));
        });

    private static void LoadFromServer(TestWorld game, Statics.Helper.Download download)
    {
        // The settings must be registered before the routine starts, because the address and the
        // code make up the paths it requests.
        game.World.Assets.Register(
            BuildSetting.ResourcePath,
            () => new BuildSetting { StaticsAddress = Server, Code = "build" }
        );
        var isLoaded = false;
        // The callback stores the result itself, so a load that reports false does not end the
        // wait.
        game.Spawn()
            .Add(new Menu())
            .StartRoutine(Statics.Helper.Co_LoadFromServer(download, result => isLoaded = result));
        game.RunUntil(() => isLoaded);
    }
}
