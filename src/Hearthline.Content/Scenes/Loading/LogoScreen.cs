/*
 * Builds one logo layer in its starting state and returns a LogoGroup whose Animate runs the
 * entrance. Add makes the objects, with a second image for a partner if asked. The local function
 * Enter captures them and starts their tweens together, so building a logo plays nothing.
 */
using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>The maker's logo: its mark spins in, and its name rises beneath.</summary>
internal static class LogoScreen
{
    public static readonly Color Backdrop = Color.Hex(0x33242B);

    private const float MarkSize = 280f;
    private const float Seconds = 0.55f;

    public static LogoGroup Add(RectObject canvas, bool withPartner)
    {
        RectObject screen = canvas.Layer(withPartner ? "Logo with partner" : "Logo").Backed(Backdrop);
        // With a partner the two marks stand 264 above and below the centre; alone, the mark sits
        // 72 up to leave room for the name.
        RectObject maker = screen.Slot(MarkSize, MarkSize).At(Anchor.Center, y: withPartner ? 264f : 72f);
        Image halo = maker.Icon(Icons.Glow, 760f).Tinted(Palette.Teal.WithAlpha(0f));
        RectObject mark = maker.Icon(Icons.Quorvel, MarkSize).Rect;
        Label name = maker.Label(new TextStyle(84f, Palette.Panel.WithAlpha(0f), FontMaterial.Plain), "Quorvel");
        name.CenteredOn(Anchor.Bottom, y: -72f);
        Image? partner = withPartner ? screen.Icon(null, MarkSize).At(Anchor.Center, y: -264f) : null;
        mark.LocalScale = Vector3.Zero;

        return screen.Add(
            new LogoGroup
            {
                CanvasGroup = screen.Add(new CanvasGroup()),
                Partner = partner,
                Animate = Enter,
            }
        );

        // The tweens are unscaled, so they keep running whatever the game's time scale is. The
        // name waits 0.15 s, so it settles last, at 0.15 + 0.55 = 0.70 s.
        void Enter()
        {
            mark.TweenScale(1f, Seconds).Ease(Ease.OutBack).Unscaled();
            mark.TweenLocalEuler(Vector3.Zero, Seconds).From(new Vector3(0f, 0f, 120f)).Ease(Ease.OutBack).Unscaled();
            halo.TweenAlpha(0.22f, Seconds).Unscaled();
            name.TweenAlpha(1f, Seconds).Delay(0.15f).Unscaled();
            name.Rect.TweenAnchoredPosition(Axis.Y, -56f, Seconds).Delay(0.15f).Unscaled();
            partner?.Rect.TweenScale(1f, Seconds).From(0f).Ease(Ease.OutBack).Unscaled();
        }
    }
}
