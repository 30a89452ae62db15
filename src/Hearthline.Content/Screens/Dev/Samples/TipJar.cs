namespace Hearthline.Content;

/// <summary>The tips of the counter example: a purse of its own, so that trying the counter spends nothing real.</summary>
public sealed class TipJar
{
    public int Tips { get; private set; }

    /// <summary>Heard with the new number of tips.</summary>
    public event Action<int>? Changed;

    public void Add(int amount)
    {
        Tips += amount;
        Changed?.Invoke(Tips);
    }
}
