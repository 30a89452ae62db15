/*
 * Covers the small stores beside the stage record: FileSaveUtil's encoded files, the on/off
 * options, the Serializer and the User record. Each storage test opens a TestWorld, acts through
 * the public calls, and then looks at the stored text or at the errors taken from the world. Tests
 * that swap the disk or use the static User run inside Isolated.Run.
 */
using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline.Tests;

public sealed class SmallStoreTests
{
    [Fact]
    public void Encoded_files_come_back_whole_and_damage_reads_as_nothing()
    {
        using var game = new TestWorld();
        // In Base64 this name has slashes.
        const string Name = "\uFFFF\uFFFF";

        FileSaveUtil.Save(Name, "피자 🍕", useEncodeFileName: true, useEncodeData: true);
        FileSaveUtil.Save("plain", "not Base64!", useEncodeFileName: false, useEncodeData: false);

        Assert.Equal("피자 🍕", FileSaveUtil.Load(Name, useEncodeFileName: true, useEncodeData: true));
        // No file has the unencoded name, and a missing file gives empty text without an error.
        Assert.Equal("", FileSaveUtil.Load(Name, useEncodeFileName: false, useEncodeData: true));
        Assert.Empty(game.TakeErrors());
        // This file exists but its content is not Base64, so the result is empty as well, this
        // time with one error.
        Assert.Equal("", FileSaveUtil.Load("plain", useEncodeFileName: false, useEncodeData: true));
        Assert.StartsWith("plain could not be read", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_its_files_are_written_when_there_is_room_again() =>
        Isolated.Run(() =>
        {
            var disk = new FullDisk { IsFull = true };
            using var game = new TestWorld(settings => settings with { FileSystem = disk });

            FileSaveUtil.Save("first", "one");
            game.World.Storage.Flush();
            FileSaveUtil.Save("second", "two");
            // Failed writes get further chances here, through game time and a second flush, yet
            // only one error may come of them.
            game.Run(3f);
            game.World.Storage.Flush();
            string error = Assert.Single(game.TakeErrors()).Message;
            Assert.DoesNotContain('\n', error);
            // The text never reached the disk, but Load still gives it.
            Assert.Equal("one", FileSaveUtil.Load("first"));

            disk.IsFull = false;
            FileSaveUtil.Save("third", "three");
            game.World.Storage.Flush();
            // Reads the disk directly, since Load also answers for unwritten texts. By default
            // both the file name and the content are Base64. One flush has written the two waiting
            // files along with the new one.
            Assert.Equal(
                ["one", "two", "three"],
                new[] { "first", "second", "third" }.Select(name =>
                    File.ReadAllText(Prefs.Files.PathOf(name.EncodeToBase64())).DecodeFromBase64()
                )
            );

            // After a successful write, a new failure is reported again.
            disk.IsFull = true;
            FileSaveUtil.Save("fourth", "four");
            game.World.Storage.Flush();
            Assert.Single(game.TakeErrors());
        });

    /// <summary>The real disk, refusing every write while it is full.</summary>
    private sealed class FullDisk : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        public bool IsFull { get; set; }

        public bool Exists(string path) => _disk.Exists(path);

        public byte[] Read(string path) => _disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> content)
        {
            // Throws before the real disk is touched, so a refused write leaves the existing file
            // as it was.
            if (IsFull)
                throw new IOException("No space left on device");
            _disk.Write(path, content);
        }

        public void Rename(string from, string to, string? keepOldAs = null) => _disk.Rename(from, to, keepOldAs);
    }

    [Fact]
    public void An_option_is_on_only_by_default_or_at_exactly_1()
    {
        using var game = new TestWorld();
        // Sound is stored as 2, which counts as off. The other two are not set here and show their
        // defaults, on for haptic and off for web indexing.
        Prefs.Typed.SetInt("uo_sd", 2);

        Assert.Equal(
            (false, true, false),
            (UserOptions.EnableSound, UserOptions.EnableHaptic, UserOptions.EnableWebIndexing)
        );
    }

    [Fact]
    public void Serialised_text_cannot_choose_its_type()
    {
        // The "$type" entry is ordinary data here: the type asked for decides the result, and only
        // itemCount is taken from the text.
        var text = Serializer.ObjectToStringSerialize(
            new Dictionary<string, object> { ["$type"] = "System.IO.FileInfo", ["itemCount"] = 4 }
        );

        Assert.Equal(new CostItem(ItemType.Money, 4), Serializer.Deserialize<CostItem>(text));
        Assert.Null(Serializer.Deserialize<string>(""));
    }

    /// <summary>
    /// Text cut short gives a new record at stage 1, as does no file, while one unreadable member
    /// leaves stage 4 in place.
    /// </summary>
    [Theory]
    [InlineData("""{"stage":4,"roundCoin":9,"banner_total_cnt":null}""", 4)]
    [InlineData("""{"stage":""", 1)]
    [InlineData("""{"stage":4,"roundCoin":"nine"}""", 4)]
    [InlineData(null, 1)]
    public void The_user_record_is_read_or_made_anew_and_written_only_on_request(string? file, int stage) =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            if (file is not null)
            {
                FileSaveUtil.Save("UserData", file);
            }

            var refreshes = 0;
            User.RefreshNoAds += () => refreshes++;

            Assert.Equal(stage, User.Stage);
            // What was set aside is told.
            Assert.All(game.TakeErrors(), error => Assert.Contains("UserData", error.Message));
            // In the row without a file nothing else has written the record, so making it anew
            // also stores it.
            Assert.Contains($"\"stage\":{stage}", Written());
            // The second assignment changes nothing and must not raise the event again.
            User.NoAds = true;
            User.NoAds = true;
            Assert.Equal(1, refreshes);
            Assert.DoesNotContain("\"no_ads\":true", Written());

            User.Save();
            Assert.Contains("\"no_ads\":true", Written());
            Assert.Contains("\"updateTime\":\"3/2/2026 3:00:00 PM\"", Written());
            // Zeros are written even where the file held null for this list.
            Assert.Contains("\"banner_total_cnt\":[0,0,0,0,0,0,0,0,0,0,0]", Written());

            static string Written() => Prefs.Files.Read("UserData".EncodeToBase64())!.DecodeFromBase64();
        });
}
