namespace Hearthline.Content;

/// <summary>The hour a site is seen at, which sets its sun, sky and shadows.</summary>
public enum SiteLight
{
    Day,

    /// <summary>Evening: a low amber sun under a violet sky, for a fair that opens after dark.</summary>
    Dusk,
}

/// <summary>The lighting of each <see cref="SiteLight"/>.</summary>
public static class SiteLighting
{
    /// <summary>
    /// Dimmer than day by about a tenth and tinted violet, so the lit stalls and food still stand out; the shadow
    /// stays lighter than two thirds of the lit colour, as every shadow in the game does.
    /// </summary>
    public static readonly Lighting Dusk = new()
    {
        SunPitch = 48f,
        Sun = new Color(0.32f, 0.23f, 0.15f),
        Sky = new Color(0.66f, 0.66f, 0.83f),
        Ground = new Color(0.76f, 0.68f, 0.72f),
        Shadow = new Color(0.76f, 0.74f, 0.9f),
    };

    public static Lighting For(SiteLight light) =>
        light switch
        {
            SiteLight.Dusk => Dusk,
            _ => Lighting.Daylight,
        };
}
