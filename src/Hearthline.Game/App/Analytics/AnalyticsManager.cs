namespace Hearthline;

/// <summary>
/// The scene's analytics manager. The controller counts play time; the funnels go through the static facade, so the
/// operations here, kept for scene bindings, send nothing.
/// </summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    protected override void OnCreate() => Singletons.analyticsManager = Instance!;

    public void PickMoney() { }

    public void CreateDoor() { }

    public void CreateTable() { }

    public void CreateCoffeeMachine() { }

    public void CreateCounter() { }

    public void TrashPickUp() { }

    public void HireCounter() { }

    public void CreateTable2() { }

    public void CreateHROffice() { }

    public void CreatePlayerOffice() { }

    public void CreateDriveThru() { }

    public void CreatePackageTable() { }

    public void CreateTable3() { }

    public void CreateTable5() { }

    public void OpenStage(int stageIndex) { }

    public void EnterStage(int stageIndex) { }
}
