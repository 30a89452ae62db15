namespace Hearthline;

// The one-time reset of the stages that, since the currency reform, keep a purse of their own: an early start in
// such a stage was paid with the old shared purse, so it starts over with its own.
public sealed partial class GameManager
{
    public const string CurrencyReformPopupKey = "CurrencyReformPopup";

    /// <summary>The first main stage that the reform concerns, and the number of records that call for the check.</summary>
    private const int FirstReformedStage = 3;

    private const int ReformRecordCount = 5;

    /// <summary>A stage whose tutorial flow is past this step is left as it is.</summary>
    private const int ReformLastTutorialStep = 3;

    /// <summary>Whether the start-up should run the reform: enough records, and the first reformed stage was played.</summary>
    private bool NeedsMoneyReform() =>
        InstanceData.Count >= ReformRecordCount
        && InstanceData[FirstReformedStage] is var record
        && (record.progressIndex > 0 || record.stageFlowIndex is [>= 1, ..])
        && !Prefs.Typed.GetBool(CurrencyReformPopupKey);

    /// <summary>
    /// Starts over every stage from the first reformed one on that was played early with another stage's purse.
    /// </summary>
    public void MoneyReformProgressCheck()
    {
        if (StageCount <= FirstReformedStage)
            return;
        for (int k = FirstReformedStage; k < StageCount && k < InstanceData.Count; k++)
        {
            InstanceSaveData record = InstanceData[k];
            if (record.stageFlowIndex is [] or [> ReformLastTutorialStep, ..])
                continue;
            if (k < StageMoneyIndex.Count && StageMoneyIndex[k] == StageMoneyIndex[k - 1])
                continue;
            record.Clear();
            record.Save();
            record.Load();
            ClearOfflineReward(k);
            if (k != GetStageIndex())
                continue;
            if (StageFlowIndex.Count > 0)
                StageFlowIndex[0] = 0;
            ZoneDoorCreateAreas[0].FirstOrDefault()?.InitPrice();
            ZoneTableAreas[0].FirstOrDefault()?.InitPrice();
            PlayerEscape();
        }
    }

    /// <summary>Tells a returning player once about the reform, when the stage it concerns is open.</summary>
    private void CurrencyReformNotice()
    {
        if (Prefs.Typed.GetBool(CurrencyReformPopupKey))
            return;
        Prefs.Typed.SetBool(CurrencyReformPopupKey, true);
        if (
            InstanceData.Count >= ReformRecordCount
            && Prefs.Typed.GetInt(StageManager.OpenKey(FirstReformedStage)) == 1
        )
            Singletons.uiManager?.OpenCurrencyReformPopup();
    }
}
