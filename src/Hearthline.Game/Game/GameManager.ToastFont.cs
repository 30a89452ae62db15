using Quorvel.Localize;
using Quorvel.Util.STM;

namespace Hearthline;

// The toast lives outside every screen's labels, so it is told the font of each language chosen.
public sealed partial class GameManager
{
    private bool _registFontChangeListener;

    private void RegisterToastFont()
    {
        if (_registFontChangeListener)
            return;
        _registFontChangeListener = true;
        FontManager.Instance.RegisteListener(OnChangeFont);
        OnChangeFont();
    }

    /// <summary>Gives the toast the font and material of the language now chosen.</summary>
    public void OnChangeFont() =>
        SimpleToastMessage.SetFont(
            FontManager.Instance.CurrentFontAsset,
            FontManager.Instance.CurrentFontDefaultMaterial
        );

    private void UnregisterToastFont()
    {
        if (_registFontChangeListener)
            FontManager.Instance.UnregisteListener(OnChangeFont);
    }
}
