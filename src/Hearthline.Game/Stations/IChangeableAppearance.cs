namespace Hearthline;

/// <summary>A station whose look shows the food of its zone's machines.</summary>
public interface IChangeableAppearance
{
    void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated);
}
