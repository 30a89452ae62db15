namespace Hearthline.Content;

/// <summary>
/// The game scene. Its order is the order of the create hooks: sound, pools, the HUD and the other managers stand
/// before the game controller, which finds them all registered. The first restaurant lives here, hidden.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>How many parts <see cref="Build"/> yields, which the loading gauge counts.</summary>
    public const int Parts = 6 + StageBuilder.Parts;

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
            assets.Register(
                template,
                () => new Prefab(built => StageBuilder.BuildInParts(plan, stage => built(stage.Owner)))
            );
        }
        RollingQuestScreens.Register(assets);
        BattlePathScreens.Register(assets);
        DailyPackScreen.Register(assets);
        SocialScreens.Register(assets);
    }

    /// <summary>Builds the scene a part a frame, so that the loading gauge goes on moving meanwhile.</summary>
    public static IEnumerable<string> Build(SceneObject root)
    {
        root.AddChild(SoundPrefab.Build());
        root.AddChild("Pools").Add(new ObjectPoolManager { Sources = GamePools.Sources });
        yield return "sound and pools";
        var hud = (RectObject)HudPrefabs.Hud(out RectObject hudLeftColumn);
        root.AddChild(hud);
        yield return "HUD";
        root.AddChild(CurrencyPickupLabels.Build());
        root.AddChild(GuidePrefabs.Guide());
        yield return "labels and guide";
        root.AddChild(PeoplePrefabs.Camera());
        root.AddChild(PeoplePrefabs.Managers());
        root.AddChild(PeoplePrefabs.Skins());
        root.AddChild(nameof(StringManager)).Add(new StringManager());
        root.AddChild(nameof(AnalyticsManager)).Add(new AnalyticsManager());
        root.AddChild(CurtainPrefabs.Build());
        yield return "managers";
        root.AddChild(WorldMapPrefabs.Build(hud, hudLeftColumn));
        root.AddChild(nameof(ScreenShotKey)).Add(new ScreenShotKey());
        yield return "world map";

        Prefab firstTemplate =
            World.Current.Assets.Load<Prefab>(StageBuilder.TemplatePath(0))
            ?? throw new InvalidDataException("The first restaurant has no plan.");
        Stage? built = null;
        foreach (string part in firstTemplate.BuildInParts(tree => built = tree.Require<Stage>()))
            yield return $"first restaurant's {part}";
        Stage first = built!;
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
        yield return "game controller";
    }

    private static Stage? LoadTemplate(string path) =>
        World.Current.Assets.Load<Prefab>(path)?.Build().Require<Stage>();
}
