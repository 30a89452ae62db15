namespace Hearthline;

// The growth pack's extra workers. Each grant adds one for good to the restaurant it was bought in; every load of a
// restaurant brings back as many as it has, up to the workers it has room for.
public sealed partial class GameManager
{
    private const string ProductWorkersKey = "ProductWorkers_{0}";

    /// <summary>The product workers bought for a restaurant, kept in the typed store.</summary>
    public static int StoredProductWorkers(int stageId) => Prefs.Typed.GetInt(ProductWorkersKeyOf(stageId));

    /// <summary>The extra workers of the restaurant played now, as many as were bought for it.</summary>
    public void ActivateStoredProductWorkers() => ActivateProductWorkers(StoredProductWorkers(StageId));

    /// <summary>One more product worker for the restaurant played now, kept for the next loads too.</summary>
    private void AddProductWorker()
    {
        Prefs.Typed.SetInt(ProductWorkersKeyOf(StageId), StoredProductWorkers(StageId) + 1);
        ActivateProductWorkers(ProductWorkerCount + 1);
    }

    /// <summary>Shows the first workers of the stage's product workers, at most as many as it has.</summary>
    private void ActivateProductWorkers(int count)
    {
        if (CurStage is not { } stage)
            return;
        int shown = Math.Min(count, stage.ProductWorkers.Count);
        for (int i = 0; i < shown; i++)
        {
            Worker worker = stage.ProductWorkers[i];
            if (worker.Owner.ActiveSelf)
                continue;
            worker.thisAgent.Enabled = true;
            worker.Owner.SetActive(true);
        }
        if (shown == ProductWorkerCount)
            return;
        ProductWorkerCount = shown;
        foreach (ExpandStageArea expansion in ZoneExpandStageArea[0])
            expansion.ConditionCheck();
    }

    private static string ProductWorkersKeyOf(int stageId) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, ProductWorkersKey, stageId);
}
