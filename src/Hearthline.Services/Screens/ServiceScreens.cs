namespace Hearthline.Services;

/// <summary>Where the content registers the prefabs of what the local services show.</summary>
public static class ServiceScreens
{
    public const string AdPanel = "Services/AdPanel";
    public const string BannerTop = "Services/BannerTop";
    public const string BannerBottom = "Services/BannerBottom";
    public const string AdRectangle = "Services/AdRectangle";
    public const string ConsentForm = "Services/ConsentForm";
    public const string ReviewDialog = "Services/ReviewDialog";

    /// <summary>Shows a new copy that outlives scene changes; null if the content has no such screen.</summary>
    internal static SceneObject? Open(string path)
    {
        SceneObject? screen = World.Current.Assets.Load<Prefab>(path)?.Spawn();
        screen?.KeepAcrossScenes = true;
        return screen;
    }

    /// <summary>Hides a screen at once, so that it takes no second click, and destroys it.</summary>
    internal static void Dismiss(this SceneObject screen)
    {
        screen.SetActive(false);
        screen.Destroy();
    }
}
