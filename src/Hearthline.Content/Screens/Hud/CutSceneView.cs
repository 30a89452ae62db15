using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The cut-scene's HUD: the answer button low on the screen, over a clear layer that holds the stick while the
/// scene plays. The speech is a balloon in the world, over whoever speaks.
/// </summary>
internal static class CutSceneView
{
    private const float ButtonWidth = 320f;
    private const float ButtonBottom = 220f;

    // Named as a confirmation, which is what the button is: the player's answer that lets the scene go on.
    private const string AnswerName = "Ok";

    public static DirectionView Build(RectObject canvas)
    {
        RectObject layer = canvas.Layer("Cut-scene");
        RectObject stillness = layer.Layer("Stillness").With(new Modal());
        ButtonParts play = layer.Button(null, Palette.Money, Icons.Play).Named(AnswerName).Wide(ButtonWidth);
        play.Rect.CenteredOn(Anchor.Bottom, 0f, ButtonBottom);
        return layer.Add(
            new DirectionView
            {
                BTN_Play = play,
                TMP_Talk = play.Label,
                Stillness = stillness,
            }
        );
    }
}
