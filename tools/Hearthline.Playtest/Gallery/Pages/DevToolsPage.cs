using Hearthline.Content;
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline.Playtest;

/// <summary>
/// The development tools over the first restaurant: the panel's cheats, its library, and an example opened full size
/// with the frame-rate meter in the corner. A development build's settings are read once per process, so the page is
/// drawn in fresh statics.
/// </summary>
public sealed class DevToolsPage : GalleryPage
{
    private const string Panel = "dev-panel";
    private const string Library = "dev-library";
    private const string Example = "dev-library-example";

    public override void Draw(Studio studio)
    {
        string[] names = [.. ((string[])[Panel, Library, Example]).Where(studio.Wants)];
        if (names.Length == 0)
            return;
        studio.CloseWindow();
        (string folder, RunOptions options, string language) = (studio.Folder, studio.Options, studio.Language);
        studio.Count(
            Isolation.Run(() =>
            {
                using var fresh = new Studio(folder, options, "", language);
                foreach (string name in names)
                    fresh.Scene(name, root => Build(root, name), seconds: 1.5f);
                return fresh.Pictures;
            })
        );
    }

    private static void Build(SceneObject root, string name)
    {
        World.Current.Assets.Register(BuildSetting.ResourcePath, () => GameContent.Release with { Dev = true });
        if (!Statics.DataBase.Initialized)
            Statics.Helper.LoadOrFail();
        Site.Build(PlanFile.Read<SitePlan>("Stage/Stage_01.site.json"), root);
        Studio.AddCamera(root, new Vector3(-4f, 0f, 3f), 11f);
        RectObject hud = root.AddChild((RectObject)HudPrefabs.Hud());
        root.AddChild("Game").Add(new GameManager());
        root.Add(new Open(hud.Require<UIManager>(), name));
    }

    /// <summary>Opens what the picture shows, once the HUD and the game controller have started.</summary>
    private sealed class Open(UIManager hud, string name) : Component
    {
        protected override void OnStart() => StartRoutine(Show());

        private IEnumerator<Wait> Show()
        {
            yield return Wait.Frame;
            hud.cheatKey!.SetActive(true);
            DevPanelView panel = hud.cheatKey.Require<DevPanelView>();
            if (name == Panel)
                yield break;
            panel.ShowLibrary(true);
            if (name == Library)
                yield break;
            panel.Open(FrameRateSample.Sample);
            FrameHelper.Visible = true;
        }
    }
}
