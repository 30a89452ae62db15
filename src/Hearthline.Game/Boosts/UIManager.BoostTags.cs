namespace Hearthline;

// The gain written on each HUD boost offer, taken from the live boost data whenever the HUD comes up, so authored
// multipliers show as they are.
public sealed partial class UIManager
{
    public Label? workerCapacityBoostADButtonInfoText { get; init; }
    public Label? workerMoveSpeedBoostADButtonInfoText { get; init; }
    public Label? playerPriceUpBoostADButtonInfoText { get; init; }
    public Label? foodEatSpeedBoostADButtonInfoText { get; init; }

    private void WriteBoostOfferTags()
    {
        BoostADData gains = Singletons.gameManager.boostADData;
        WritePercentTag(workerMoveSpeedBoostADButtonInfoText, gains.WorkerMoveSpeedBoost, 0f);
        WritePercentTag(workerCapacityBoostADButtonInfoText, gains.WorkerCapacityBoost, 0f);
        WritePercentTag(playerPriceUpBoostADButtonInfoText, gains.PlayerPriceUpBoost, 0f);
        // Eating is a factor on the time taken: half the time reads as half again as quick, 150%.
        WritePercentTag(foodEatSpeedBoostADButtonInfoText, gains.FoodEatSpeedBoost, 1f);
    }

    /// <summary>The first level's gain in whole tens of percent, a half rounded up: 1.5 reads "150%".</summary>
    private void WritePercentTag(Label? tag, float[] gains, float offset)
    {
        if (tag is null || gains.Length == 0)
            return;
        _sb.Clear();
        _sb.Append(BoostPercent(gains[0] + offset)).Append('%');
        SetFromBuilder(tag);
    }

    /// <summary>A multiplier as a percentage in whole tens, a half rounded up.</summary>
    public static int BoostPercent(float multiplier) => MyMath.Math.RoundToInt(multiplier * 10f) * 10;
}
