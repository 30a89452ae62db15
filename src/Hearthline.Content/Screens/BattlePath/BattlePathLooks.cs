namespace Hearthline.Content;

/// <summary>
/// The season pass's pictures and colours by id: the columns' backgrounds are the kit's rounded boxes in their own
/// colours, the rewards and stages are icons.
/// </summary>
internal static class BattlePathLooks
{
    public static readonly Color Free = Color.Hex(0x5AB2F7);
    public static readonly Color Manager = Color.Hex(0xFFC94D);
    public static readonly Color Ceo = Color.Hex(0xC58AF9);

    /// <summary>
    /// A column's offer in the column's own colour: the band and the bar of rewards in it, a pale wash of it behind
    /// the badge, on the cream of every panel.
    /// </summary>
    public static readonly BattlePathOfferLook ManagerOffer = new(
        NameBar: Manager,
        Light: Color.Hex(0xFFB81F),
        Head: Color.Hex(0xFFEDBF),
        RewardBar: Color.Hex(0xF2A63A),
        FundText: Palette.White
    );

    /// <inheritdoc cref="ManagerOffer"/>
    public static readonly BattlePathOfferLook CeoOffer = new(
        NameBar: Ceo,
        Light: Color.Hex(0xE07BFF),
        Head: Color.Hex(0xF2E2FF),
        RewardBar: Color.Hex(0x9D62E3),
        FundText: Palette.White
    );

    /// <summary>The value of a reward, dark blue on its white pill.</summary>
    public static readonly Color ValuePill = Color.Hex(0xFFFDF7);

    /// <summary>One store for every view of the pass.</summary>
    public static SpriteStorage Sprites { get; } =
        new()
        {
            BattlePathSprites = new Dictionary<BattlePathId, Sprite>
            {
                [BattlePathId.Money] = Icons.Money,
                [BattlePathId.Money2] = Icons.MoneyStack,
                [BattlePathId.Money3] = Icons.MoneyBag,
                [BattlePathId.Jewel] = Icons.Jewel,
                [BattlePathId.Jewel2] = Icons.JewelStack,
                [BattlePathId.Jewel3] = Icons.JewelStack,
                [BattlePathId.BG_Title_Manager] = Icons.PassManager,
                [BattlePathId.BG_Title_Ceo] = Icons.PassCeo,
                [BattlePathId.Stage0_Thumbnail] = Icons.StageLogo0,
                [BattlePathId.Stage1_Thumbnail] = Icons.StageLogo1,
                [BattlePathId.Stage2_Thumbnail] = Icons.StageLogo2,
                [BattlePathId.Stage3_Thumbnail] = Icons.StageLogo3,
                [BattlePathId.Stage4_Thumbnail] = Icons.StageLogo4,
                [BattlePathId.Stage5_Thumbnail] = Icons.StageLogo5,
                [BattlePathId.Stage6_Thumbnail] = Icons.StageLogo6,
                [BattlePathId.Skin16] = Icons.Skin,
                [BattlePathId.Skin17] = Icons.Skin,
                [BattlePathId.Skin18] = Icons.Skin,
            },
        };

    public static IReadOnlyDictionary<BattlePathId, Color> Backgrounds { get; } =
        new Dictionary<BattlePathId, Color>
        {
            [BattlePathId.BG_Blue] = Free,
            [BattlePathId.BG_Gold] = Manager,
            [BattlePathId.BG_Rainbow] = Ceo,
            [BattlePathId.BG_Gray] = Palette.Disabled,
            [BattlePathId.BG_Level_InActive] = Palette.Disabled,
            [BattlePathId.BG_Level_Active] = Palette.Star,
            [BattlePathId.BG_Manager] = Palette.Panel,
            [BattlePathId.BG_Ceo] = Palette.Panel,
            [BattlePathId.BG_Title_Manager] = Color.White,
            [BattlePathId.BG_Title_Ceo] = Color.White,
        };
}
