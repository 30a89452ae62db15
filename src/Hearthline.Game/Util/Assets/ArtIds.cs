/*
 * These enums give names to pictures, colours, materials and meshes, and serve as dictionary keys
 * in SpriteStorage, MaterialStorage and MeshStorage. Members are numbered by position, so
 * inserting or reordering one shifts the value of those after it.
 */
namespace Hearthline;

/// <summary>Pictures of what a star level unlocks.</summary>
public enum LevelUpRewardId
{
    None,
    ZoneUnLock,
    RegionUnLock,
    WorkerSpeedUp,
    WorkerCapacityUp,
    FastEat,
    WorkerChangeInAppearance,
    NewStage,
    NewStructure,
    StageBuffInWorldMap,
    NewVehicle,
    Map,
    CleanBot,
    DistarbingCustumer,
    EventStage,
    SpecialOrder,
    RollingQuest,
    RealEvent,
    /// <summary>
    /// Stays last so that its value equals the number of entries before it, None included: 18 here.
    /// </summary>
    Total,
}

/// <summary>Season pass art.</summary>
public enum BattlePathId
{
    None,
    BG_Blue,
    BG_Gold,
    BG_Rainbow,
    BG_Gray,
    BG_Level_InActive,
    BG_Level_Active,
    Money,
    Money2,
    Money3,
    Jewel,
    Jewel2,
    Jewel3,
    BG_Title_Manager,
    BG_Title_Ceo,
    BG_Manager,
    BG_Ceo,
    Stage0_Thumbnail,
    Stage1_Thumbnail,
    Stage2_Thumbnail,
    Stage3_Thumbnail,
    Stage4_Thumbnail,
    Stage5_Thumbnail,
    Stage6_Thumbnail,
    Skin16,
    Skin17,
    Skin18,
}

/// <summary>Rolling quest art.</summary>
public enum RollingQuestId
{
    /// <summary>
    /// Numbering starts at 1, so a default value of 0 matches no member. Each icon sits five above
    /// its quest: Delivery is 1 and DeliveryIcon 6.
    /// </summary>
    Delivery = 1,
    Streamer,
    TroubleCall,
    TroubleSleep,
    VIP,
    DeliveryIcon,
    StreamerIcon,
    TroubleCallIcon,
    TroubleSleepIcon,
    VIPIcon,
}

/// <summary>Each stage's theme colour and the colour of its progress gauge.</summary>
public enum ColorId
{
    Stage0,
    Stage1,
    Stage2,
    Stage3,
    Stage4,
    Stage5,
    Stage6,
    Stage7,
    EventStage0,
    /// <summary>
    /// Gauges repeat the stage order nine places on: Stage2 is 2 and Stage2ProgressGauge is 11.
    /// </summary>
    Stage0ProgressGauge,
    Stage1ProgressGauge,
    Stage2ProgressGauge,
    Stage3ProgressGauge,
    Stage4ProgressGauge,
    Stage5ProgressGauge,
    Stage6ProgressGauge,
    Stage7ProgressGauge,
    EventStage0ProgressGauge,
}

/// <summary>The material of each purse's bills.</summary>
public enum MaterialId
{
    Money_0,
    Money_1,
    Money_2,
    /// <summary>
    /// Its value is 3, by position, not 1000.
    /// </summary>
    Money_1000,
    Total,
}

/// <summary>The shapes of money.</summary>
public enum MeshId
{
    MainMoney,
    EventMoney,
    Total,
}
