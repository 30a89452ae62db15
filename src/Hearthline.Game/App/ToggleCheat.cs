using Quorvel.BuildTools;

namespace Quorvel.Core;

/// <summary>
/// The button that shows and hides the cheat panel, and its key. Only development builds have it: elsewhere its object
/// is hidden, so neither the button nor the key can be reached.
/// </summary>
public sealed class ToggleCheat : Component
{
    public const Key PanelKey = Key.F1;

    public required Button BtnSelf { get; init; }
    public required SceneObject CheatGo { get; init; }

    protected override void OnCreate() => Owner.SetActive(BuildSetting.IS_DEV);

    protected override void OnStart()
    {
        if (BuildSetting.IS_DEV)
            BtnSelf.Clicked += Toggle;
    }

    protected override void OnUpdate()
    {
        if (BuildSetting.IS_DEV && Input.WasPressed(PanelKey))
            Toggle();
    }

    private void Toggle() => CheatGo.SetActive(!CheatGo.ActiveSelf);
}
