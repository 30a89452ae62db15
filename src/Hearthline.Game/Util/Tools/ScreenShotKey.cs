using System.Globalization;
using Quorvel.BuildTools;
using Quorvel.Util;

namespace Hearthline;

/// <summary>In a development build, F12 saves what the game camera sees into the data folder's screenshot folder.</summary>
public sealed class ScreenShotKey : Component
{
    public const string FolderName = "Screenshots";

    /// <summary>Large enough to need no smoothing pass, and to show the floor's detail.</summary>
    public const int OutputSize = 1024;

    protected override void OnUpdate()
    {
        if (!BuildSetting.IS_DEV || !Input.WasPressed(Key.F12))
            return;
        if (Camera.Main is not { } camera)
        {
            Log.Warning("There is no game camera to take a picture of.");
            return;
        }
        string stamp = Clock.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        ScreenShotUtil.SaveScene(
            Path.Combine(World.Current.Settings.DataFolder, FolderName),
            $"Hearthline-{stamp}",
            camera,
            OutputSize
        );
    }
}
