namespace Hearthline.Content;

/// <summary>
/// The game scene. Its order is the order of the create hooks: sound, pools, the HUD and the other managers stand
/// before the game controller, which finds them all registered. The first restaurant lives here, hidden.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>
    /// Offers every stage template by its resource path, as a prefab of a new hidden stage, and the views that the
    /// rolling quests and the season pass spawn.
    /// </summary>
    public static void Register(Assets assets)
    {
        foreach (
            string plan in assets.List("Stage").Where(path => path.EndsWith(".plan.json", StringComparison.Ordinal))
        )
        {
            string template = plan[..^".plan.json".Length];
            assets.Register(template, () => Prefab.InSteps(() => StageBuilder.InSteps(plan)));
        }
        RollingQuestScreens.Register(assets);
        BattlePathScreens.Register(assets);
        DailyPackScreen.Register(assets);
        SocialScreens.Register(assets);
    }

    /// <summary>
    /// The scene's build as steps, which the loader takes a drawn frame each, so that the loading gauge goes on moving
    /// meanwhile; the first restaurant's own steps are among them.
    /// </summary>
    public static IReadOnlyList<BuildStep> Build(SceneObject root)
    {
        RectObject hud = null!;
        RectObject hudLeftColumn = null!;
        StepwiseBuild first = (
            World.Current.Assets.Load<Prefab>(StageBuilder.TemplatePath(0))
            ?? throw new InvalidDataException("The first restaurant has no plan.")
        ).Steps();
        return
        [
            new(
                "sound and pools",
                () =>
                {
                    root.AddChild(SoundPrefab.Build());
                    root.AddChild("Pools").Add(new ObjectPoolManager { Sources = GamePools.Sources });
                }
            ),
            new(
                "HUD",
                () =>
                {
                    hud = (RectObject)HudPrefabs.Hud(out hudLeftColumn);
                    root.AddChild(hud);
                }
            ),
            new(
                "labels and guide",
                () =>
                {
                    root.AddChild(CurrencyPickupLabels.Build());
                    root.AddChild(GuidePrefabs.Guide());
                }
            ),
            new(
                "managers",
                () =>
                {
                    root.AddChild(PeoplePrefabs.Camera());
                    root.AddChild(PeoplePrefabs.Managers());
                    root.AddChild(PeoplePrefabs.Skins());
                    root.AddChild(nameof(StringManager)).Add(new StringManager());
                    root.AddChild(nameof(AnalyticsManager)).Add(new AnalyticsManager());
                    root.AddChild(CurtainPrefabs.Build());
                }
            ),
            new(
                "world map",
                () =>
                {
                    root.AddChild(WorldMapPrefabs.Build(hud, hudLeftColumn));
                    root.AddChild(nameof(ScreenShotKey)).Add(new ScreenShotKey());
                }
            ),
            .. first.Steps.Select(step => step with { Name = $"first restaurant's {step.Name}" }),
            new("game controller", () => AddController(root, first.Tree.Require<Stage>())),
        ];
    }

    private static void AddController(SceneObject root, Stage first)
    {
        root.AddChild(first.Owner, active: false);
        SceneObject stackFull = PeoplePrefabs.MaxSign();
        root.AddChild(nameof(GameManager))
            .Add(
                new GameManager
                {
                    FirstStage = first,
                    LoadStageTemplate = LoadTemplate,
                    TemplateMoneyIndex = StageBuilder.MoneyIndexOf,
                    playerMaxObject = stackFull,
                    MoneySprite = MoneySprites.Storage(),
                    MeshStorage = MoneyModels.Meshes(),
                    MaterialStorage = MoneyModels.Materials(),
                }
            );
        // After the controller, so that the sign finds the current stage's player to float over.
        root.AddChild(stackFull, active: false);
    }

    private static Stage? LoadTemplate(string path) =>
        World.Current.Assets.Load<Prefab>(path)?.Build().Require<Stage>();
}
