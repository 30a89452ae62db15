namespace Hearthline;

// The side buttons that features earn: the skin shop's and the share button.
public sealed partial class UIManager
{
    public void BoingBtn(RectObject rect)
    {
        // TODO(#7)
    }

    public void OpenSkinButtonUI(bool isAnimation)
    {
        // TODO(#7)
    }

    public void CloseSkinButton()
    {
        // TODO(#7)
    }

    public void OpenShareButton(bool isInvite, bool enablePlayCoolTime)
    {
        // TODO(#7)
    }

    public void CloseShareButton()
    {
        // TODO(#7)
    }

    public void SkinShopOpen(bool isForceOpen)
    {
        // TODO(#7)
    }
}
