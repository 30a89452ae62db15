namespace Hearthline.Content;

/// <summary>
/// The HUD's way to the map: a tile with its new-restaurant pin, its sparkle and a balloon with what the other
/// restaurants earned; and on an event stage the tile that leads back.
/// </summary>
internal sealed record HudButtons(
    SceneObject Map,
    SceneObject NewPin,
    SceneObject Sparkle,
    SceneObject Balloon,
    Label BalloonText,
    SceneObject Exit
)
{
    private const string MapKey = "WORLDMAP_BUTTON";
    private const string ExitKey = "WORLDMAP_EXIT";
    private const float SparkleSize = 150f;

    public static HudButtons Build(RectObject column)
    {
        ButtonParts map = column.TileButton(Icons.Map, MapKey, Palette.Sky).Named("World map");
        map.OnClick(() => Singletons.worldMapManager.WorldMapOpen());
        Image sparkle = map.Rect.Glow(SparkleSize, Palette.Star);
        sparkle.Rect.IgnoresLayout = true;
        sparkle.Rect.SetActive(false);
        RectObject pin = map.Rect.RedDot().Named("New");
        pin.SetActive(false);

        RectObject balloon = map.Rect.Slot(124f, 44f, "Earned").Backed(Palette.Money, Theme.Rimmed);
        balloon.IgnoresLayout = true;
        balloon.CenteredOn(Anchor.Right, x: 70f, y: 24f);
        Label earned = balloon.Label(TextStyle.Small, "0").Cover(new Insets(8f, 2f));
        earned.Align = Anchor.Center;
        earned.ShrinkToFit = true;
        balloon.SetActive(false);
        map.Rect.SetActive(false);

        ButtonParts exit = column.TileButton(Icons.ArrowLeft, ExitKey, Palette.Purple).Named("Leave the event");
        exit.OnClick(() => Singletons.worldMapManager.EventStageExit());
        exit.Rect.SetActive(false);
        return new HudButtons(map.Rect, pin, sparkle.Rect, balloon, earned, exit.Rect);
    }
}
