using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>Keeps an effector's target on its counter's icon, wherever the layout has put the counter.</summary>
internal sealed class EffectorTarget : Component
{
    public required CurrencyEffector Effector { get; init; }
    public required RectObject Target { get; init; }

    protected override void OnLateUpdate() => Effector.SetAbsorbPoint_FromUI(Target);
}
