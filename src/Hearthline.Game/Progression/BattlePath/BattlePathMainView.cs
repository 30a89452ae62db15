using System.Globalization;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The season pass's full-screen list: the stage's picture, the level gauge, the level column and three reward
/// columns that scroll together, the separators and banners of the rows that stay locked, and the buttons that offer
/// the two paid columns. It is shown and hidden by its fade, and its cells are added by the controller.
/// </summary>
public sealed class BattlePathMainView : Component
{
    /// <summary>The height of one row of the list.</summary>
    public const float CONTENTS_HEIGHT_UNIT = 223f;

    /// <summary>Keeps a level that the gauge shows as reached from counting as one short by rounding.</summary>
    private const float ReachedSlack = 1e-3f;

    /// <summary>Rows' worth of room above and below the cells, for the head and the locked banners.</summary>
    private const int ExtraRows = 8;

    private Action<EBattlePathType>? _onPopup;
    private Action? _onClose;
    private bool _isInit;
    private int _prevLevelCount = -1;

    public required CanvasGroup Group { get; init; }
    public required Canvas Canvas { get; init; }
    public required SpriteStorage Sprites { get; init; }

    /// <summary>What is hidden while the list is closed, so that a closed list costs nothing.</summary>
    public required RectObject Body { get; init; }

    public required Image StageImage { get; init; }
    public required Slider Gauge { get; init; }

    /// <summary>The levels reached out of all, written over the gauge.</summary>
    public required Label GaugeText { get; init; }
    public required ScrollView Scroll { get; init; }
    public required RectObject Viewport { get; init; }

    /// <summary>The panel of the list, which ends above the bottom banner ad while there is one.</summary>
    public required RectObject Sheet { get; init; }

    /// <summary>The height of the bottom banner ad, which stays in view under the list.</summary>
    public required float BannerRoom { get; init; }
    public required RectObject Contents { get; init; }
    public required Button CloseButton { get; init; }
    public required RectObject LevelColumn { get; init; }
    public required RectObject FreeColumn { get; init; }
    public required RectObject ManagerColumn { get; init; }
    public required RectObject CeoColumn { get; init; }
    public required Image CeoRewardImage { get; init; }
    public required Label CeoValueText { get; init; }
    public required RectObject LevelSeparator2 { get; init; }
    public required RectObject LevelSeparator3 { get; init; }

    /// <summary>Of the free, manager and CEO columns, in that order.</summary>
    public required RectObject[] RewardSeparators2 { get; init; }

    /// <inheritdoc cref="RewardSeparators2"/>
    public required RectObject[] RewardSeparators3 { get; init; }

    public required RectObject LockBanner2 { get; init; }
    public required RectObject LockBanner3 { get; init; }
    public required BattlePathPopupButtonView ManagerPopupButton { get; init; }
    public required BattlePathPopupButtonView CeoPopupButton { get; init; }

    /// <summary>Whether the number of rows changed at the last refresh.</summary>
    public bool LevelCountChanged { get; private set; }

    public bool IsShown => Group.Alpha >= 1f;

    public void Init(Action<EBattlePathType> onPopup, Action onClose)
    {
        if (_isInit)
            return;
        (_isInit, _onPopup, _onClose) = (true, onPopup, onClose);
        CloseButton.Clicked += () => _onClose?.Invoke();
        ManagerPopupButton.Button.Clicked += () => _onPopup?.Invoke(EBattlePathType.Manager);
        CeoPopupButton.Button.Clicked += () => _onPopup?.Invoke(EBattlePathType.Ceo);
    }

    public void Open(
        int stageId,
        int level,
        int levelCount,
        int exp,
        int prestigeLevel,
        int availableLevelCount,
        ERewardType managerRewardType,
        ERewardType ceoRewardType
    )
    {
        if (Group.Alpha >= 1f)
            return;
        Show(true);
        BattlePathHelper.IsOpenMainView = true;
        Refresh(stageId, level, levelCount, exp, prestigeLevel, availableLevelCount, ceoRewardType);
        Singletons.uiManager?.jewelBox.SetActive(true);
    }

    public void Close()
    {
        if (Group.Alpha <= 0f)
            return;
        Show(false);
        BattlePathHelper.IsOpenMainView = false;
    }

    public int GetSortingOrder() => Canvas.SortOrder;

    private void Show(bool isShown)
    {
        Group.Alpha = isShown ? 1f : 0f;
        Group.BlocksPointer = isShown;
        Group.Interactable = isShown;
        Body.SetActive(isShown);
    }

    private void Refresh(
        int stageId,
        int level,
        int levelCount,
        int exp,
        int prestigeLevel,
        int availableLevelCount,
        ERewardType ceoRewardType
    )
    {
        LevelCountChanged = levelCount != _prevLevelCount;
        _prevLevelCount = levelCount;
        StageImage.Sprite = Sprites.Get(Thumbnail(stageId));
        Contents.Height = CONTENTS_HEIGHT_UNIT * (levelCount + ExtraRows);
        Sheet.Fill(new Insets(0f, 0f, 0f, Quorvel.Core.User.NoAds ? 0f : BannerRoom));
        Scroll.VerticalPosition =
            TutorialManager.IsTutorial(ETutorialType.BattlePath) || levelCount <= 0
                ? 1f
                : 1f - level / (float)levelCount;
        float reached = GaugeValue(stageId, level, levelCount, exp);
        Gauge.Value = reached;
        // The count says what the bar shows: a level whose stars are all earned counts as reached.
        int rows = Math.Max(levelCount, 0);
        int whole = (int)MathF.Floor(reached * rows + ReachedSlack);
        GaugeText.Text = string.Create(CultureInfo.InvariantCulture, $"{whole}/{rows}");
        PlaceSeparators(levelCount, availableLevelCount, prestigeLevel);
        ManagerPopupButton.Refresh(BattlePathManager.OwnsColumn(stageId, EBattlePathType.Manager));
        CeoPopupButton.Refresh(BattlePathManager.OwnsColumn(stageId, EBattlePathType.Ceo));
        BattlePathId? prize = ceoRewardType switch
        {
            ERewardType.Coin => BattlePathId.Money,
            ERewardType.Jewel => BattlePathId.Jewel,
            ERewardType.Skin16 => BattlePathId.Skin16,
            ERewardType.Skin17 => BattlePathId.Skin17,
            ERewardType.Skin18 => BattlePathId.Skin18,
            _ => null,
        };
        CeoRewardImage.Owner.SetActive(prize is not null);
        if (prize is { } id)
            CeoRewardImage.Sprite = Sprites.Get(id);
        CeoValueText.Text = ValueText(stageId);
    }

    /// <summary>How much more the CEO column is worth than its price, by stage.</summary>
    public static string ValueText(int stageId) =>
        stageId switch
        {
            1 => "300%",
            2 => "400%",
            _ => "200%",
        };

    /// <summary>The picture of a stage with a pass, or none.</summary>
    public static BattlePathId Thumbnail(int stageId) =>
        stageId is >= 0 and <= BattlePathId.Stage6_Thumbnail - BattlePathId.Stage0_Thumbnail
            ? BattlePathId.Stage0_Thumbnail + stageId
            : BattlePathId.None;

    /// <summary>The levels reached, with the share of the current one, over the number of rows.</summary>
    public static float GaugeValue(int stageId, int level, int levelCount, int exp)
    {
        if (levelCount <= 0)
            return 0f;
        int start = StarLevelHelper.GetNeedExp(stageId, level - 1);
        int end = StarLevelHelper.GetNeedExp(stageId, level);
        float share = end > start ? Scalar.Clamp01((exp - start) / (float)(end - start)) : 1f;
        return Scalar.Clamp01((share + level) / levelCount);
    }

    private void PlaceSeparators(int levelCount, int available, int prestigeLevel)
    {
        float unit = CONTENTS_HEIGHT_UNIT;
        bool second = prestigeLevel == 0;
        bool third = prestigeLevel is 0 or 1;
        int thirdIndex = prestigeLevel == 0 ? 2 * available + 1 : 2 * available;
        Place(second, available, LevelSeparator2, RewardSeparators2);
        Place(third, thirdIndex, LevelSeparator3, RewardSeparators3);
        LockBanner2.SetActive(second);
        if (second)
            LockBanner2.AnchoredPosition = new Vector2(0f, (levelCount * 0.5f - available + 1f) * unit + 100f);
        LockBanner3.SetActive(third);
        if (third)
        {
            float y =
                prestigeLevel == 0
                    ? (levelCount * 0.5f - (2 * available + 1) - 1f) * unit + 100f
                    : (levelCount * 0.5f - 2 * available - 1.5f) * unit + 50f;
            LockBanner3.AnchoredPosition = new Vector2(0f, y);
        }
    }

    private void Place(bool isShown, int index, RectObject levelSeparator, RectObject[] separators)
    {
        PlaceOne(isShown, index, levelSeparator, LevelColumn);
        ReadOnlySpan<RectObject> columns = [FreeColumn, ManagerColumn, CeoColumn];
        for (int i = 0; i < separators.Length && i < columns.Length; i++)
            PlaceOne(isShown, index, separators[i], columns[i]);
    }

    /// <summary>A shown separator stands among its column's cells; a hidden one waits under the contents.</summary>
    private void PlaceOne(bool isShown, int index, RectObject separator, RectObject column)
    {
        separator.SetParent(isShown ? column : Contents, keepWorldPose: false);
        separator.SetActive(isShown);
        if (isShown)
            separator.SiblingIndex = index;
    }
}
