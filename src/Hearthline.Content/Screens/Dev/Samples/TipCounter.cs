using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>A counter of the tips in a <see cref="TipJar"/>, in whole digits, so that every coin that lands can be seen to count.</summary>
public sealed class TipCounter : CurrencyHUDBase
{
    public required TipJar Jar { get; init; }

    protected override void _OnDestroy() { }

    protected override void _OnStart() { }

    protected override void _OnAbsorbParticle() { }

    /// <summary>The chink comes with the icon's jump, so that a shower of icons rings rather than roars.</summary>
    protected override void PlayIconAnim()
    {
        base.PlayIconAnim();
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
    }

    protected override void PlayHaptic() => Haptics.Tap();

    protected override void RegistEvent(Action<int> callback) => Jar.Changed += callback;

    protected override void UnregistEvent(Action<int> callback) => Jar.Changed -= callback;

    protected override void _ApplyValue_ForUI(int shown) { }

    protected override int GetCurrencyValue_FromUserData() => Jar.Tips;
}
