namespace Hearthline;

/// <summary>
/// After a paid upgrade: the camera swings to the raised station and the facility popup asks for the new grade's
/// look; or, with a single look, the caller applies look 0 at once. The popup applies the choice through the zone.
/// </summary>
public static class LookChoice
{
    private const float GoSeconds = 0.3f;
    private const float StaySeconds = 0.7f;
    private const float BackSeconds = 0.3f;

    /// <summary>Where the zones find the popup: the HUD's, unless a test stands one up on its own.</summary>
    internal static Func<UpgradeObjectView?> Popup { get; set; } = () => Singletons.uiManager?.UpgradeObjectView;

    /// <summary>Whether a grade offers a choice of looks.</summary>
    public static bool Offers(StageTypeThumbnails[] thumbnails) => thumbnails.Length >= 2;

    /// <summary>Looks at the station and, as the camera sets off, opens the popup of its kind.</summary>
    /// <param name="select">Puts the zone in the popup's selection.</param>
    /// <param name="withoutPopup">Applies look 0 when the scene has no popup, so that a paid grade is never stranded.</param>
    /// <param name="pauseAfter">
    /// Whether the camera rests before its next queued look; a grant moves straight on, a payment gives the popup time.
    /// </param>
    public static void Ask(
        SceneObject station,
        Vector3 offset,
        EUpgradeObjectView kind,
        Action<UpgradeObjectView> select,
        Action withoutPopup,
        bool pauseAfter = true
    )
    {
        if (Popup() is not { } view)
        {
            withoutPopup();
            return;
        }
        void Open()
        {
            select(view);
            view.Open(kind);
        }
        if (Singletons.followCamera is { } camera)
        {
            camera.Focus(
                station,
                offset,
                true,
                0f,
                GoSeconds,
                StaySeconds,
                BackSeconds,
                nextDelay: pauseAfter ? view.upgradeFocusTime : 0f,
                goAction: Open
            );
        }
        else
        {
            Open();
        }
    }

    /// <summary>
    /// The camera's look at a station whose look was just applied; <paramref name="done"/> runs when it is back, or at
    /// once outside the following mode.
    /// </summary>
    public static void Show(SceneObject station, bool focus, Action done)
    {
        if (focus && Singletons.followCamera is { IsFollowingMode: true } camera)
        {
            camera.following = false;
            camera.Focus(station, Vector3.Zero, true, 0f, GoSeconds, StaySeconds, BackSeconds, backAction: done);
            return;
        }
        done();
    }
}
