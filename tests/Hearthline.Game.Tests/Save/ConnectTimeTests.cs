using System.Globalization;

namespace Hearthline.Tests;

/// <summary>The last-connect time is kept in the device's regional form, and older saves' neutral form still reads.</summary>
public sealed class ConnectTimeTests
{
    private const string Key = "Stage_3_lastConnectTime";

    [Theory]
    // A 12-hour clock, a day-first date, a year-first date, and two calendars that are not the Gregorian one.
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void A_save_writes_the_regional_form_and_reads_back_to_the_second_as_does_the_older_form(string region) =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld(settings => settings with { Device = new DeviceInfo { Region = region } });
            test.Clock.Advance(TimeSpan.FromMilliseconds(14_250));
            new InstanceSaveData { stageId = 3 }.Save();
            DateTime saved = Clock.Now.AddTicks(-(Clock.Now.Ticks % TimeSpan.TicksPerSecond));

            Assert.Equal(saved.ToString("G", CultureInfo.GetCultureInfo(region)), Prefs.Typed.GetString(Key));
            Assert.Equal(saved, Loaded().lastConnectTime);

            // Written by this game before, in the neutral form: the hours away still count.
            Prefs.Typed.SetString(Key, "2026/03/01 09:30:05");
            Assert.Equal(new DateTime(2026, 3, 1, 9, 30, 5), Loaded().lastConnectTime);
            Assert.DoesNotContain(test.Logged, entry => entry.Level >= LogLevel.Warning);

            Prefs.Typed.SetString(Key, "yesterday");
            Assert.Equal(Clock.Now, Loaded().lastConnectTime);
            Assert.Single(test.Logged, entry => entry.Level == LogLevel.Warning);
        });

    private static InstanceSaveData Loaded()
    {
        var record = new InstanceSaveData { stageId = 3 };
        record.Load();
        return record;
    }
}
