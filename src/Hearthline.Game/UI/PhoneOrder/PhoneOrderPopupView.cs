namespace Hearthline;

/// <summary>The pending phone order of the stage being played: one line per food, the reward and the claims.</summary>
public sealed class PhoneOrderPopupView : Component
{
    public void Refresh(EFoodType foodType, int holdCount)
    {
        // TODO(#7)
    }

    public void Clear()
    {
        // TODO(#7)
    }

    public void RefreshTimer(float time)
    {
        // TODO(#7)
    }
}
