namespace Hearthline;

/// <summary>One food line of the phone-order popup: its icon, how many are held of how many, and a mark when done.</summary>
public sealed class PhoneOrderFormView : Component
{
    public void Init(ItemType foodType, int orderCount, int holdCount)
    {
        // TODO(#7)
    }

    public void Refresh(int holdCount)
    {
        // TODO(#7)
    }
}
