/*
 * Checks the static Helper lookups that turn stage numbers, food types, money types and counts
 * into item types, sprites, money ids and short text, together with the routines that fill tables
 * from ability rows and the hop of an unlocked floor. Each test runs on its own instance with a
 * fresh TestWorld, which is disposed afterwards. Errors and log entries are read back from that
 * world, and the floor moves only while a test lets the world run. Rows for the table tests come
 * from one factory that fills an ability and parses it.
 */
using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline.Tests.Util;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TableFoodsBecomeTheItemOfTheirNameOrAreReported()
    {
        // None must stay first: it maps to Total like the others but reports no error, so the
        // slice below leaves it out. The other three must keep the order in which Enum.GetValues
        // yields them, because the errors are compared as a sequence.
        TableFood[] unsold = [TableFood.None, TableFood.GarlicBread, TableFood.Biscuit, TableFood.Coffee];
        foreach (TableFood food in Enum.GetValues<TableFood>())
            Assert.Equal(unsold.Contains(food) ? "Total" : $"{food}", $"{Helper.GetStageItemType(0, food)}");

        Assert.Equal(
            unsold[1..].Select(food => $"{food} key isn't exist"),
            _world.TakeErrors().Select(error => error.Message)
        );
    }

    /// <summary>
    /// Stage ids count from zero and item names from one, so stage 7 asks for Package8. A stage
    /// without an expansion package answers Total.
    /// </summary>
    [Theory]
    [InlineData(0, ItemType.Package1, ItemType.ExpandStagePackage1)]
    [InlineData(7, ItemType.Package8, ItemType.Total)]
    [InlineData(1000, ItemType.Package1001, ItemType.Total)]
    public void EachStageHasItsOwnPackaging(int stageId, ItemType package, ItemType expansion) =>
        Assert.Equal(
            (package, expansion),
            (Helper.GetStagePackageType(stageId), Helper.GetStageExpandStagePackageType(stageId))
        );

    /// <summary>
    /// The icon text must match the SpriteId member letter for letter, Pakcage7 included. Items may
    /// borrow a picture: Coke2 shows Coke and Package8 shows Pizza.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Coke2, "Coke")]
    [InlineData(ItemType.Package7, "Pakcage7")]
    [InlineData(ItemType.Package8, "Pizza")]
    [InlineData(ItemType.Taco, "Taco")]
    public void ItemsHaveIcons(ItemType item, string icon)
    {
        // Each sprite is named after its own id, so the name that comes back tells which id was
        // looked up.
        var storage = new SpriteStorage
        {
            Sprites = Enum.GetValues<SpriteId>().ToDictionary(id => id, id => new Sprite($"{id}")),
        };
        Assert.Equal(icon, Helper.GetSprite(storage, item)?.Name);
    }

    [Fact]
    public void EveryMoneyPictureCanBeAskedFor()
    {
        // The purses reach past both ends, -1 and 1000, so out-of-range sizes are tried along with
        // ordinary ones.
        var found =
            from type in Enum.GetValues<EMoneyType>()
            from purse in new[] { -1, 0, 1, 2, 1000 }
            from kind in Enumerable.Range(0, 3)
            select Helper.GetMoneyId(type, kind, purse);

        // OfType drops the nulls of combinations without a picture, and Order restores the value
        // order that Enum.GetValues uses. The last MoneyId is cut off because no combination
        // yields it.
        Assert.Equal(Enum.GetValues<MoneyId>()[..^1], found.OfType<MoneyId>().Distinct().Order());
        Assert.Equal(MoneyId.StackMoney_1_2, Helper.GetMoneyId(EMoneyType.Stack, 2, 1));
        Assert.Null(Helper.GetMoneyId(EMoneyType.GrowthOffer, 0, 1000));
    }

    /// <summary>
    /// Digits are cut, not rounded: 999,999 gives 999.99K and never 1000K. Trailing zeros vanish, B
    /// is the largest unit, so 4.02 trillion reads 4020B, and negative counts are written out in
    /// full behind the prefix.
    /// </summary>
    [Theory]
    [InlineData(0, "+0")]
    [InlineData(999, "+999")]
    [InlineData(1000, "+1K")]
    [InlineData(1010, "+1.01K")]
    [InlineData(1999, "+1.99K")]
    [InlineData(2020, "+2.02K")]
    [InlineData(2300, "+2.3K")]
    [InlineData(999_999, "+999.99K")]
    [InlineData(1_000_000, "+1M")]
    [InlineData(1_234_567, "+1.23M")]
    [InlineData(20_200_000, "+20.2M")]
    [InlineData(999_999_999, "+999.99M")]
    [InlineData(1_000_000_000, "+1B")]
    [InlineData(2_500_000_000, "+2.5B")]
    [InlineData(4_020_000_000_000, "+4020B")]
    [InlineData(-1, "+-1")]
    [InlineData(-1500, "+-1500")]
    [InlineData(-2_500_000, "+-2500000")]
    [InlineData(long.MinValue, "+-9223372036854775808")]
    public void CountsAreShortenedAndCut(long count, string text) =>
        Assert.Equal(text, Helper.GetCountText(count, "+"));

    [Fact]
    public void ColumnsFallBackOnDefaultsForZerosAndForMissingRows()
    {
        IAbilityRow[] rows = [Row(0, 2.9f), Row(0, 0.5f), Row(0, 0), Row(0, 0)];
        int[] defaults = [4, 5, 0];
        int[] table = [];

        Helper.InitData(ref table, defaults, rows.Length, rows, RawDataType.RawData_Type_1, "Capacity");
        // Fractions are cut, so 2.9 gives 2, while 0.5 gives 0 and falls back on the default 5.
        // Index 3 has no default and stays 0. Only index 1, where a default other than zero
        // stepped in, is logged.
        Assert.Equal([2, 5, 0, 0], table);
        Assert.StartsWith("Capacity[1]", Assert.Single(_world.Logged).Message, StringComparison.Ordinal);

        // A count of zero yields the defaults as a new array, so later writes to the table can't
        // reach the shared defaults.
        Helper.InitData(ref table, defaults, 0, rows, RawDataType.RawData_Type_1);
        Assert.Equal(defaults, table);
        Assert.NotSame(defaults, table);
        Assert.Single(_world.Logged);
    }

    [Fact]
    public void AnAbilityCarriesOverRowsThatLackIt()
    {
        const EAbilityType Delay = EAbilityType.Delay_Pixed;
        IAbilityRow[] rows = [Row(0, 9), Row(Delay, 1.5f), Row(0, 9)];
        float[] table = [];

        Helper.InitDataForTryParseAbility(ref table, [3, 2, 1], rows, Delay);
        // Row 0 lacks the ability and takes its default 3; row 2 lacks it too but repeats the 1.5
        // before it instead of its default 1.
        Assert.Equal([3, 1.5f, 1.5f], table);
        Helper.InitDataForTryParseAbilityRemoveFirstIndex(ref table, [3, 2, 1], rows, Delay);
        Assert.Equal([1.5f, 1.5f], table);
        Helper.InitDataForTryParseAbility(ref table, [3, 2, 1], null, Delay);
        Assert.Equal([3, 2, 1], table);
    }

    [Fact]
    public void AnUnlockedFloorHopsAndLandsWhereItWas()
    {
        SceneObject floor = _world.Spawn(position: Vector3.Up);
        _world.Step();

        Helper.UnlockFloorAnimation(floor);
        // Partway through the hop the floor is half a unit above its starting height of 1.
        _world.Run(0.3f);
        Assert.Equal(1.5f, floor.Position.Y);
        _world.Run(1);
        Assert.Equal((Vector3.Up, Vector3.One), (floor.Position, floor.LocalScale));
    }

    private static Ability Row(EAbilityType type, float value)
    {
        var row = new Ability { type_1 = (int)type, value_1 = value };
        row.ParseJson();
        return row;
    }

    private sealed class Ability : AbilityRow;
}
