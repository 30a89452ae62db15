namespace Hearthline;

public sealed partial class Stage
{
    /// <summary>Every rewarded floor object of a kind in this stage: the plain lists first, then the special districts'.</summary>
    public IEnumerable<BoostArea> FloorObjects(ADObject kind)
    {
        IEnumerable<BoostArea[]?> lists = kind switch
        {
            ADObject.Money => moneyADBoostAreas
                .Concat(moneyADBoostAreasSD)
                .Select(list => (BoostArea[]?)list?.boostArea),
            ADObject.MoveSpeed => playerSpeedADBoostAreas
                .Concat(playerSpeedADBoostAreasSD)
                .Select(list => list?.boostArea),
            _ => playerCapacityADBoostAreas.Concat(playerCapacityADBoostAreasSD).Select(list => list?.boostArea),
        };
        return lists.SelectMany(list => list ?? []).Where(area => area is { IsDestroyed: false });
    }
}
