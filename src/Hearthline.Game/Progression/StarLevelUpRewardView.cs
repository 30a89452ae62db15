/*
 * Fills one unlock row, drawing both its picture and its wording from a single id. IdOf first
 * folds the detailed reward type into that coarser id, then Refresh looks the sprite up by it and
 * builds the text key from its number. Open and Close only switch the owner's active state, so a
 * hidden row can be filled and shown again.
 */
using Quorvel.Localize;

namespace Hearthline;

/// <summary>One unlock row of the level-up popup: the unlock's icon and its line.</summary>
public sealed class StarLevelUpRewardView : Component
{
    /// <summary>
    /// The slot takes the number behind LevelUpRewardId, not its name, so renumbering that enum
    /// changes which text a row asks for.
    /// </summary>
    private const string TextKeyFormat = "STAR_LEVEL_REWARD_{0}";

    public required Image _image { get; init; }
    public required Label _text { get; init; }

    /// <summary>The icon of each kind of unlock.</summary>
    public required Func<LevelUpRewardId, Sprite?> _storage { get; init; }

    public SceneObject ThisTransform => Owner;

    public void Init(EStarLevelRewardType rewardType) => Refresh(rewardType);

    public void Refresh(EStarLevelRewardType rewardType)
    {
        // A type without an id, such as None, returns before anything is written, so the row keeps
        // its present icon and line.
        if (IdOf(rewardType) is not { } id)
            return;
        // With no sprite for the id the image stays as it is, while the line below is still set.
        if (_storage(id) is { } sprite)
            _image.Sprite = sprite;
        // Types that share an id share this key: NewStructure0 and NewStructure3 both become
        // NewStructure, hence one line for both.
        _text.Localize(string.Format(System.Globalization.CultureInfo.InvariantCulture, TextKeyFormat, (int)id));
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    /// <summary>The picture and line each unlock shares with its kind; none outside the known unlocks.</summary>
    public static LevelUpRewardId? IdOf(EStarLevelRewardType type) =>
        type switch
        {
            EStarLevelRewardType.WorkerSpeedUp => LevelUpRewardId.WorkerSpeedUp,
            EStarLevelRewardType.WorkerCapacityUp => LevelUpRewardId.WorkerCapacityUp,
            EStarLevelRewardType.FastEat => LevelUpRewardId.FastEat,
            EStarLevelRewardType.WorkerChangeInAppearance0 or EStarLevelRewardType.WorkerChangeInAppearance1 =>
                LevelUpRewardId.WorkerChangeInAppearance,
            EStarLevelRewardType.NewStage => LevelUpRewardId.NewStage,
            EStarLevelRewardType.ShowSpecialOrder => LevelUpRewardId.SpecialOrder,
            >= EStarLevelRewardType.NewStructure0 and <= EStarLevelRewardType.NewStructure3 =>
                LevelUpRewardId.NewStructure,
            EStarLevelRewardType.StageBuffInWorldMap => LevelUpRewardId.StageBuffInWorldMap,
            EStarLevelRewardType.NewVehicle => LevelUpRewardId.NewVehicle,
            EStarLevelRewardType.Zone1Unlock or EStarLevelRewardType.Zone2Unlock => LevelUpRewardId.ZoneUnLock,
            >= EStarLevelRewardType.Region0UnLock and <= EStarLevelRewardType.Region8UnLock =>
                LevelUpRewardId.RegionUnLock,
            EStarLevelRewardType.MapUnLock => LevelUpRewardId.Map,
            EStarLevelRewardType.CleanBotUnlock => LevelUpRewardId.CleanBot,
            EStarLevelRewardType.DisturbingCustomerUnlock => LevelUpRewardId.DistarbingCustumer,
            EStarLevelRewardType.RealEventUnlock => LevelUpRewardId.RealEvent,
            EStarLevelRewardType.RollingQuestUnlock => LevelUpRewardId.RollingQuest,
            EStarLevelRewardType.EventStageUnlock => LevelUpRewardId.EventStage,
            _ => null,
        };
}
