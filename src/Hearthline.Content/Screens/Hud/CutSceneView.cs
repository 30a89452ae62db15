using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The cut-scene's HUD: a speech card with the speaker's name over its line, and the answer button below.</summary>
internal static class CutSceneView
{
    private const float CardWidth = 600f;
    private const float CardBottom = 360f;
    private const float ButtonBottom = 220f;

    public static DirectionView Build(RectObject canvas)
    {
        RectObject layer = canvas.Layer("Cut-scene");
        RectObject card = layer.Column(0f).Named("Talk").Wide(CardWidth).Backed(Theme.Card, Theme.CardFace);
        card.CenteredOn(Anchor.Bottom, 0f, CardBottom);
        RectObject header = card.Row(0f, new Insets(Theme.Gap, Theme.SmallGap))
            .Named("Header")
            .Backed(Palette.Ad, Theme.Rounded);
        Label name = header.Label(TextStyle.Outlined).Grow();
        Label line = card.Column(0f, new Insets(Theme.Margin, Theme.Gap)).Label(TextStyle.Body).Wrapped();

        ButtonParts play = layer.Button(null, Palette.Money, Icons.Play).Named("Answer").Wide(320f);
        play.Rect.CenteredOn(Anchor.Bottom, 0f, ButtonBottom);
        return layer.Add(
            new DirectionView
            {
                Talk = card,
                TalkHeader = header.Require<Image>(),
                TMP_Type = name,
                TMP_Line = line,
                BTN_Play = play,
                TMP_Talk = play.Label,
            }
        );
    }
}
