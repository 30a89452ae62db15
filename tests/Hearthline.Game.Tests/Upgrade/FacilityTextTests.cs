/*
 * Pins the wording of two lines in the station popup: what a look brings over the first one, and
 * how many stars a change of look moves. The ability cases build a station from made-up ability
 * functions and need the captions loaded into a running HUD world, while the star line is computed
 * from its arguments alone.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class FacilityTextTests
{
    private const string Captions = """
        [{"key":"key","en":"en"},
         {"key":"UPGRADE_ABILITY_SPEED","en":"Speed"},
         {"key":"UPGRADE_ABILITY_CAPACITY","en":"Capacity"},
         {"key":"UPGRADE_ABILITY_PRICE","en":"Price"},
         {"key":"UPGRADE_HIRE_EXPERT","en":"Expert"}]
        """;

    /// <summary>
    /// The speed figure is the share of the first look's delay that is saved: (6 - 4.5) / 6 = 25%.
    /// The second figure is a plain difference, 14 - 10 = 4 or 20 - 10 = 10, and the percent flag
    /// adds only the sign. An ability that gains nothing is left out.
    /// </summary>
    [Theory]
    // A faster look shows its time saved; a second ability its gain, with a percent sign where it is one.
    [InlineData(4.5f, 14f, "UPGRADE_ABILITY_CAPACITY", false, null, "Speed +25%\nCapacity +4")]
    [InlineData(4.5f, 10f, "UPGRADE_ABILITY_CAPACITY", false, null, "Speed +25%")]
    [InlineData(6f, 20f, "UPGRADE_ABILITY_PRICE", true, null, "Price +10%")]
    [InlineData(6f, 20f, "UPGRADE_ABILITY_PRICE", false, null, "Price +10")]
    // Nothing better than the first look: a dash.
    [InlineData(6f, 10f, "UPGRADE_ABILITY_CAPACITY", false, null, " - ")]
    // At the grade that brings an expert, the expert line leads.
    [InlineData(6f, 10f, null, false, 2, "Expert")]
    public void A_look_lists_what_it_brings_over_the_first(
        float delay,
        float second,
        string? secondKey,
        bool percent,
        int? employGrade,
        string line
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            Assert.True(DataBase.Parse<Locale>(Captions));
            // Only look 1 at grade 2 gets the case's values. Anything else answers 6 and 10, which
            // makes look 0 the baseline.
            var station = new FacilityStation(
                Grade: 2,
                Type: 0,
                Object: null,
                Thumbnails: [],
                new FacilityAbilities(
                    Speed: (grade, type) => grade == 2 && type == 1 ? delay : 6f,
                    Second: (grade, type) => grade == 2 && type == 1 ? second : 10f,
                    secondKey,
                    percent,
                    employGrade
                ),
                Preview: _ => { },
                Upgrade: _ => { },
                ChangeType: _ => { }
            );
            // The expert line appears when employGrade equals the station's grade of 2, and it
            // then stands in place of the dash.
            Assert.Equal(line, MarkedText.Plain(UpgradeObjectView.AbilityLine(station, 1, withExpert: true)));
        });

    /// <summary>
    /// Look 2 carries the special 12 stars and look 0 the basic 4. Going from 0 to 2 gives 12 - 4 =
    /// +8, the way back gives -8, and staying on the same look gives a dash.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "-")]
    [InlineData(2, 0, "+8")]
    [InlineData(0, 2, "-8")]
    [InlineData(2, 2, "-")]
    public void The_change_type_star_line_shows_what_leaving_or_taking_a_special_look_moves(
        int slot,
        int current,
        string line
    ) => Assert.Equal(line, MarkedText.Plain(UpgradeObjectView.ChangeStarLine(slot, current, basic: 4, special: 12)));
}
