using Quorvel.BuildTools;

namespace Quorvel.Core;

/// <summary>The button that shows and hides the cheat panel. Only development builds have it.</summary>
public sealed class ToggleCheat : Component
{
    public required Button BtnSelf { get; init; }
    public required SceneObject CheatGo { get; init; }

    protected override void OnCreate() => Owner.SetActive(BuildSetting.IS_DEV);

    protected override void OnStart()
    {
        if (BuildSetting.IS_DEV)
        {
            BtnSelf.Clicked += () => CheatGo.SetActive(!CheatGo.ActiveSelf);
        }
    }
}
