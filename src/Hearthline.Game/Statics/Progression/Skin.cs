using Hearthline;

namespace Quorvel.Statics;

/// <summary>An outfit for the player: how it is earned and up to three bonuses.</summary>
public sealed class Skin : Data
{
    public int skin_id;
    public int cost_type;
    public int cost_value;
    public int cost_rv;
    public int cost_stage;
    public bool battle_path;
    public bool vip;
    public int ability_type_01;
    public int ability_type_02;
    public int ability_type_03;
    public float ability_value_01;
    public float ability_value_02;
    public float ability_value_03;

    /// <summary>Each stage's skins in file order, without those of the season pass.</summary>
    public static Dictionary<int, List<Skin>> ByStage { get; } = [];

    public bool HasAbility => ability_type_01 != 0 || ability_type_02 != 0 || ability_type_03 != 0;
    public ESkinAbilityType AbilityType01 => (ESkinAbilityType)ability_type_01;
    public ESkinAbilityType AbilityType02 => (ESkinAbilityType)ability_type_02;
    public ESkinAbilityType AbilityType03 => (ESkinAbilityType)ability_type_03;
    public ECurrencyType CostType => (ECurrencyType)cost_type;

    public override void ParseJson()
    {
        if (!battle_path)
        {
            ByStage.TryAdd(cost_stage, []);
            ByStage[cost_stage].Add(this);
        }
    }
}
