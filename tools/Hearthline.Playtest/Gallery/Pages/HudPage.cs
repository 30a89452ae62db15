using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Playtest;

/// <summary>
/// The HUD over the first restaurant: the guide at its first step, the settings screen, flying money, the total
/// upgrades in both forms and the level-up popup.
/// </summary>
public sealed class HudPage : GalleryPage
{
    private const int StartingMoney = 1250;

    // The first restaurant's last two star levels, each with the unlocks it lists.
    private const int BeforeLastLevel = 1009;
    private const int LastLevel = 1010;

    // Total levels of the alternating form against the starting purse: an ad level whose price the purse covers, an
    // ad level and a money level whose prices it does not.
    private const int AdLevelCovered = 2;
    private const int AdLevelShort = 12;
    private const int MoneyLevelShort = 3;

    public override void Draw(Studio studio)
    {
        studio.Scene("hud-guide", root => Build(root, _ => { }), 1.5f);
        studio.Scene("hud-settings", root => Build(root, ui => ui.OnClickSettingButton()), 1.5f);
        studio.Scene("hud-settings-follow", root => Build(root, SettingsWithPages), 1.5f);
        studio.Scene("hud-languages", root => Build(root, ui => ui.OnClickSettingButton(), OpenLanguages), 1.5f);
        studio.Scene("hud-money", root => Build(root, ui => ui.FlyMoneyFrom(new Vector3(-5.6f, 0f, 6.2f), 12)), 0.6f);
        studio.Scene("hud-stars", root => Build(root, StarsFromTheDoor), 0.5f);
        studio.Scene("hud-total-upgrades", root => Build(root, TotalUpgrades), 1.5f);
        studio.Scene("hud-total-upgrades-alternating", root => Build(root, AlternatingTotalUpgrades), 1.5f);
        studio.Scene("hud-level-up", root => Build(root, ui => LevelUp(ui, BeforeLastLevel)), 1.5f);
        studio.Scene("hud-level-up-last", root => Build(root, ui => LevelUp(ui, LastLevel)), 1.5f);
    }

    /// <param name="then">A frame after <paramref name="act"/>, once what it opened has been laid out.</param>
    private static void Build(SceneObject root, Action<UIManager> act, Action<UIManager>? then = null)
    {
        if (!Statics.DataBase.Initialized)
            Statics.Helper.LoadOrFail();
        SitePlan plan = PlanFile.Read<SitePlan>("Stage/Stage_01.site.json");
        Site.Build(plan, root);
        Studio.AddCamera(root, new Vector3(-4f, 0f, 3f), 11f);
        root.AddChild("Pools")
            .Add(new ObjectPoolManager { Sources = new PoolSources { GuideArrow = GuidePrefabs.GuideArrow } });
        RectObject hud = root.AddChild((RectObject)HudPrefabs.Hud());
        RectObject guide = root.AddChild((RectObject)GuidePrefabs.Guide());
        root.AddChild("Game").Add(new GameManager());
        root.Add(new Act(hud.Require<UIManager>(), guide.Require<GuideManager>(), act, then));
    }

    /// <summary>The settings of a build that has pages of ours to follow.</summary>
    private static void SettingsWithPages(UIManager ui)
    {
        SampleSocialLinks.Register();
        ui.OnClickSettingButton();
    }

    /// <summary>Every language the settings offer, each in its own name and script.</summary>
    private static void OpenLanguages(UIManager ui) =>
        World.Current.Input.Click(ui.SettingView.TDRD_Language.Rect.ScreenRect.Center);

    private static void StarsFromTheDoor(UIManager ui) =>
        ui.ProgressUI.Set(false, 0, 4, 9, 10, new Vector3(-6.6f, 0f, 5.4f), true);

    /// <summary>The total upgrades part-way: one row bought up, one the purse cannot pay, one at its top.</summary>
    private static void TotalUpgrades(UIManager ui)
    {
        GameManager gm = Singletons.gameManager;
        gm.PlayerTotalMoveSpeedLevel = 3;
        gm.PlayerTotalMaxCountLevel = 12;
        gm.PlayerTotalPriceUpLevel = Quorvel.Statics.PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        gm.Money = StartingMoney;
        ui.PlayerTotalUpgradeUIOpen();
    }

    /// <summary>
    /// The alternating form of the total upgrades: speed at a level that only an ad buys and the purse covers,
    /// capacity at one the purse cannot cover, price-up at a level for money that the purse cannot cover either.
    /// </summary>
    private static void AlternatingTotalUpgrades(UIManager ui)
    {
        GameManager gm = Singletons.gameManager;
        // The game reads the value once; the shared table keeps its own for the pictures after this one.
        Quorvel.Statics.RemoteConfig row = Quorvel.Statics.DataBase.Get<Quorvel.Statics.RemoteConfig>(
            Quorvel.Statics.RemoteConfig.AB_UPGRADE
        )!;
        string kept = row.value;
        row.value = "1";
        gm.RemoteConfigSet();
        row.value = kept;
        gm.PlayerTotalMoveSpeedLevel = AdLevelCovered;
        gm.PlayerTotalMaxCountLevel = AdLevelShort;
        gm.PlayerTotalPriceUpLevel = MoneyLevelShort;
        gm.Money = StartingMoney;
        ui.PlayerTotalUpgradeUIOpen();
    }

    /// <summary>The first restaurant's level-up popup at a level of its table, as the popup after another shows it.</summary>
    private static void LevelUp(UIManager ui, int level)
    {
        StarLevelUpView view = ui.StarLevelUpView!;
        view.Open(Quorvel.Statics.StarLevelData.Data[BeforeLastLevel], isFirstLevelUp: false);
        view.Close(isDouble: false);
        view.Open(Quorvel.Statics.StarLevelData.Data[level], isFirstLevelUp: false);
    }

    /// <summary>Sets the HUD as a new game shows it, once everything has started.</summary>
    private sealed class Act(UIManager ui, GuideManager guide, Action<UIManager> act, Action<UIManager>? then)
        : Component
    {
        protected override void OnStart() => StartRoutine(Show());

        /// <summary>A frame later, when the game controller has written its own numbers.</summary>
        private IEnumerator<Wait> Show()
        {
            yield return Wait.Frame;
            ui.itemCountText.ShowAtOnce(StartingMoney);
            ui.ProgressUI.Init(() => { });
            ui.ProgressUI.Set(false, 0, 4, 4, 10, Vector3.Zero, false);
            ui.ActiveGuide(Quorvel.Statics.LocaleKey.PickUp_Money);
            guide.Init();
            guide.Arrow?.Active(Vector3.Zero);
            guide.Arrow!.Owner.Position = new Vector3(-5.6f, 0f, 6.2f);
            act(ui);
            if (then is null)
                yield break;
            yield return Wait.Frame;
            then(ui);
        }
    }
}
