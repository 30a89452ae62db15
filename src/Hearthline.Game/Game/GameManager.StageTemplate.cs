using System.Globalization;

namespace Hearthline;

// The stage templates: where each is found, and making one current and shown.
public sealed partial class GameManager
{
    /// <summary>The resource path of a stage's template, by its index among the main or the event stages: from 1.</summary>
    public static string TemplatePath(int stageIndex, bool isEvent) =>
        isEvent
            ? string.Create(CultureInfo.InvariantCulture, $"Stage/StageEvent_{stageIndex + 1:00}")
            : string.Create(CultureInfo.InvariantCulture, $"Stage/Stage_{stageIndex + 1:00}");

    /// <summary>Makes a stage's template current: stage 0's from the scene, the others loaded by path, bound and shown.</summary>
    public void LoadStageObject(int stageId)
    {
        if (stageId == 0)
        {
            if (stage1 is { } first)
                Activate(first);
        }
        else if (GetStageData(stageId) is { } row)
        {
            Singletons.objectPoolManager?.StageItemInit(stageId);
            bool isEvent = StageManager.IsEventStage(stageId);
            string path = TemplatePath(GetStageIndex(stageId), isEvent);
            if (LoadStageTemplate(path) is { } template)
            {
                template.Owner.SetParent(Owner.Parent, keepWorldPose: false);
                template.Init(row, row.stage_id);
                new StaticDataManager(template, row).Init();
                Activate(template);
            }
            else
            {
                Log.Error($"[GameManager.LoadStageObject] {path} could not be loaded");
            }
        }

        Singletons.orderBalloonManager?.ChangeSpriteAsset(stageId);
        StageFlowIndex.Clear();
        if (CurStage is { } stage)
            StageFlowIndex.AddRange(Enumerable.Repeat(0, stage.StageFlows.Length));
        AddBoostEntries(stageId);
    }

    /// <summary>Switches the main light, which popups and the world map turn off while they cover the scene.</summary>
    public void ActiveMainLight(bool isActive) => GO_Light?.SetActive(isActive);

    private void Activate(Stage stage)
    {
        CurStage = stage;
        if (Singletons.phoneOrderManager is { } phoneOrders)
            phoneOrders.MenuCount = (uint)Math.Max(0, stage.phoneOrderMenuCount);
        stage.Owner.SetActive(true);
        stage.Player.ChangeSkin(Singletons.skinManager?.SelectedSkinIndex ?? 0, false);
    }
}
