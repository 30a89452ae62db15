using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The first walk's hint: a swiping hand and the arrow keys over one short line, low on the screen, below the player
/// and the first things the guide points at.
/// </summary>
internal static class MoveHintScreen
{
    private const float PictureSize = 96f;
    private const float Lift = 360f;

    // About twice the pictures' row: a long line breaks in two rather than stretching the card across the screen.
    private const float LineWidth = 360f;

    public static void Build(RectObject hud)
    {
        RectObject card = hud.Column(Theme.SmallGap, new Insets(36f, 18f))
            .Named("Move hint")
            .Snug()
            .Backed(Theme.Smoke, Theme.Rounded)
            .CenteredOn(Anchor.Bottom, 0f, Lift);
        RectObject pictures = card.Row(2f * Theme.Gap).Named("Pictures");
        // The hand swings inside a fixed place, so that the row keeps still around it.
        RectObject swipe = pictures.Slot(PictureSize, PictureSize, "Swipe");
        Image hand = swipe.Icon(Icons.Hand, PictureSize).Named("Hand");
        hand.Rect.IgnoresLayout = true;
        hand.Owner.Add(new UISkate());
        pictures.Icon(Icons.ArrowKeys, PictureSize).Named("Arrow keys");
        Label line = card.Text(LocaleKey.Move_Hint, TextStyle.Outlined).Named("Move line").Wrapped();
        line.MaxWidth = LineWidth;
        line.Align = Anchor.Center;
        card.Add(new MoveHint());
    }
}
