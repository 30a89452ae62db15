namespace Hearthline.Content;

/// <summary>The line under the star gauge that says what to do next.</summary>
internal static class GuideLineScreen
{
    // The line stands below the tallest stack of currency bars (three); the HUD's side buttons start below it.
    public const float Centre = -220f;

    public static GuideText Build(RectObject hud)
    {
        RectObject banner = hud.Row(0f, new Insets(32f, 12f))
            .Named("Guide line")
            .Snug()
            .Backed(Theme.Smoke, Theme.Pill)
            .CenteredOn(Anchor.Top, 0f, Centre);
        Label text = banner.Label(TextStyle.Outlined);
        text.MaxWidth = Screen.ReferenceWidth - 4f * Theme.Margin;
        banner.SetActive(false);
        return banner.Add(new GuideText { Banner = banner, Text = text });
    }
}
