namespace Quorvel.Core;

/// <summary>The maker's logo, alone or beside a partner's.</summary>
public sealed class LogoGroup : Component
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Starts the logos' entrance.</summary>
    public required Action Animate { get; init; }

    /// <summary>Where a partner's logo goes, in the group that has room for one.</summary>
    public Image? Partner { get; init; }

    public void Play(Sprite? partnerLogo)
    {
        Partner?.Sprite = partnerLogo;
        CanvasGroup.Alpha = 1f;
        Animate();
    }
}
