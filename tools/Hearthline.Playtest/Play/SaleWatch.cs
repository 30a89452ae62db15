namespace Hearthline.Playtest;

/// <summary>Sees a sale: money paid into a counter's cash pile since the last look.</summary>
public sealed class SaleWatch
{
    private readonly Dictionary<MoneyArea, int> _tills = [];

    public bool HasSold(GameManager manager)
    {
        bool hasSold = false;
        foreach (List<Counter> counters in manager.ZoneCounters)
        {
            foreach (Counter counter in counters)
            {
                if (counter.moneyArea is not { } till)
                    continue;
                hasSold |= _tills.TryGetValue(till, out int before) && till.MoneyCountForData > before;
                _tills[till] = till.MoneyCountForData;
            }
        }
        return hasSold;
    }
}
