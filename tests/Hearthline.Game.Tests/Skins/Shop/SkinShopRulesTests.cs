using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The skin shop's order of cards, the parts each card shows, and the list's scroll arithmetic.</summary>
public sealed class SkinShopRulesTests
{
    [Fact]
    public void The_daily_pack_skin_comes_first_then_locked_skins_by_kind_then_unlocked_ones()
    {
        Skin[] rows =
        [
            Row(1, cost_stage: 0),
            Row(2, cost_stage: -1),
            Row(3, cost_stage: 1000),
            Row(4, battle_path: true),
            Row(5, vip: true),
            Row(6, cost_stage: -1),
            Row(7, cost_stage: 2),
        ];
        int[] unlocked = [1, 6];

        List<Skin> sorted = [.. rows];
        sorted.Sort((a, b) => SkinShopRules.Compare(a, b, unlocked));

        // The locked ones: the pass's, the event's, those no stage gives, then the rest. The unlocked ones follow,
        // again those no stage gives first.
        Assert.Equal([5, 4, 3, 2, 7, 6, 1], sorted.Select(row => row.id));
    }

    public enum Part
    {
        None,
        Lock = 1,
        Condition = 2,
        Shop = 4,
        Cost = 8,
        Rv = 16,
        Jewel = 32,
        Money = 64,
        JewelPrice = 128,
    }

    [Theory]
    // A money skin, and one that also takes ads, with jewels in place of the ads.
    [InlineData(1, 300, 0, -1, false, false, Part.Lock | Part.Cost | Part.Money)]
    [InlineData(1, 300, 2, -1, false, false, Part.Lock | Part.Cost | Part.Rv | Part.Jewel | Part.Money)]
    // A jewel skin with ads: its price is jewels already, so there is no second jewel button.
    [InlineData(2, 80, 3, -1, false, false, Part.Lock | Part.Cost | Part.Rv | Part.JewelPrice)]
    // A skin sold only for ads still offers jewels in place of them.
    [InlineData(0, 0, 3, -1, false, false, Part.Lock | Part.Rv | Part.Jewel)]
    // A stage's skin says how it is earned; the daily pack's leads to the store; the pass's says where it is.
    [InlineData(0, 0, 0, 3, false, false, Part.Lock | Part.Condition)]
    [InlineData(0, 0, 0, -1, true, false, Part.Shop)]
    [InlineData(0, 0, 0, -1, false, true, Part.Lock | Part.Condition)]
    public void A_locked_card_shows_the_ways_to_get_its_skin(
        int costType,
        int costValue,
        int costRv,
        int costStage,
        bool vip,
        bool pass,
        Part expected
    )
    {
        Skin row = Row(9, costStage, pass, vip, costType, costValue, costRv);

        SkinShopRules.CardParts shown = SkinShopRules.Shown(row, locked: true, stageOpen: false);

        Assert.Equal(expected, Parts(shown));
        Assert.Equal(Part.None, Parts(SkinShopRules.Shown(row, locked: false, stageOpen: false)));
    }

    [Fact]
    public void A_stage_skin_whose_stage_is_open_no_longer_shows_its_condition()
    {
        Skin row = Row(2, cost_stage: 1);

        Assert.False(SkinShopRules.Shown(row, locked: true, stageOpen: true).Condition);
    }

    [Theory]
    [InlineData(3, 0, 9)]
    [InlineData(3, 1, 6)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 0, 0)]
    public void The_jewels_stand_in_for_the_ads_still_to_watch(int ads, int watched, int jewels) =>
        Assert.Equal(jewels, SkinShopRules.JewelsForAds(Row(9, cost_rv: ads), watched));

    [Theory]
    // With five cards the positions 0, 1/4 .. 1 centre the cards, and a position centres the nearest one.
    [InlineData(5, 0.4f, 2)]
    [InlineData(5, 0f, 0)]
    [InlineData(5, 0.12f, 0)]
    [InlineData(5, 0.13f, 1)]
    [InlineData(5, 1f, 4)]
    [InlineData(1, 0.7f, 0)]
    public void A_list_position_centres_the_nearest_card(int cards, float position, int index)
    {
        Assert.Equal(index, SkinShopRules.ScrollIndex(position, cards));
        if (cards > 1)
            Assert.Equal(index, SkinShopRules.ScrollIndex(SkinShopRules.ScrollPos(index, cards), cards));
    }

    [Theory]
    [InlineData(2, 5, 0.5f)]
    [InlineData(0, 5, 0f)]
    [InlineData(5, 5, 0f)]
    [InlineData(0, 1, 0f)]
    public void A_card_is_centred_at_its_share_of_the_list(int index, int cards, float position) =>
        Assert.Equal(position, SkinShopRules.ScrollPos(index, cards));

    private static Part Parts(SkinShopRules.CardParts shown) =>
        (shown.Lock ? Part.Lock : 0)
        | (shown.Condition ? Part.Condition : 0)
        | (shown.Shop ? Part.Shop : 0)
        | (shown.Cost ? Part.Cost : 0)
        | (shown.Rv ? Part.Rv : 0)
        | (shown.Jewel ? Part.Jewel : 0)
        | (shown.Money ? Part.Money : 0)
        | (shown.JewelPrice ? Part.JewelPrice : 0);

    internal static Skin Row(
        int id,
        int cost_stage = -1,
        bool battle_path = false,
        bool vip = false,
        int cost_type = 0,
        int cost_value = 0,
        int cost_rv = 0
    ) =>
        new()
        {
            id = id,
            skin_id = id - 1,
            cost_stage = cost_stage,
            battle_path = battle_path,
            vip = vip,
            cost_type = cost_type,
            cost_value = cost_value,
            cost_rv = cost_rv,
        };
}
