using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The skin shop's screen: one card per skin in a sideways list that snaps to the nearest card, and the centred skin
/// on a dancing model that a drag turns, with its name and bonuses. Buying or unlocking a skin chooses it; the close
/// button wears the chosen one.
/// </summary>
public partial class SkinView : Component
{
    public const float ScaleFormMax = 1.05f;
    public const float ScaleFormMin = 0.9f;

    public const string NoneChangeCloth = "NoneChangeCloth_CafeOpen";
    public const string ChangeCloth = "ChangeCloth_CafeOpen";
    public static readonly string[] KeyDance = ["Dance_1", "Dance_2", "Dance_3"];

    /// <summary>The plain key set once the shop has been entered.</summary>
    public const string FirstEnterKey = "cb_sk_fe";

    private const float SnapSpeed = 200f;
    private const float SnapSeconds = 0.3f;

    private readonly List<SkinForm> _pool = [];
    private readonly List<SkinForm> skinList = [];
    private readonly List<Skin> skinDatas = [];
    private Comparison<Skin>? _order;
    private SkinForm? curSkin;
    private int curPreview = -1;
    private Quaternion baseRotate;
    private bool block_rv;

    /// <summary>Makes one new hidden card.</summary>
    public required Func<SkinForm> MakeCard { get; init; }

    /// <summary>Each skin's picture, by <c>skin_id</c>.</summary>
    public required Func<int, Sprite?> Thumbnails { get; init; }

    /// <summary>The picture of each kind of bonus.</summary>
    public required Func<ESkinAbilityType, Sprite?> BonusIcons { get; init; }

    /// <summary>The model in the preview, dressed by <c>skin_id</c>, and what moves it.</summary>
    public required PlayerSkin Model { get; init; }

    public required Animator ModelAnimator { get; init; }

    /// <summary>The preview's own little world, which stands apart from the HUD and is drawn only while the shop is up.</summary>
    public required SceneObject PreviewSet { get; init; }

    public required ParticleEmitter UnlockParticles { get; init; }
    public required SkinScrollRect Scroll { get; init; }
    public required LayoutGroup CardLayout { get; init; }
    public required SkinTurnArea TurnArea { get; init; }
    public required Label SkinName { get; init; }

    /// <summary>The bonus panel, and its three rows: a tinted backing, the bonus's name and its value.</summary>
    public required SceneObject Note { get; init; }

    public required IReadOnlyList<SkinBonusRow> NoteRows { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The bonus rows' colours: for the player's speed and the staff's speed, for capacities and prices, for the rest.</summary>
    public required Color LabelPink { get; init; }

    public required Color LabelGreen { get; init; }
    public required Color LabelBlue { get; init; }

    /// <summary>Whether the shop is on screen.</summary>
    public bool IsShown => Owner.ActiveInHierarchy;

    /// <summary>The cards in the order shown.</summary>
    public IReadOnlyList<SkinForm> Cards => skinList;

    /// <summary>The card the check mark is on; none before any.</summary>
    public SkinForm? Chosen => curSkin;

    /// <summary>The place of the centred card; -1 for none.</summary>
    public int PreviewIndex => curPreview;

    /// <summary>The card whose ad is being watched; while one is, every press is ignored.</summary>
    public bool IsWatchingAd => block_rv;

    protected override void OnCreate()
    {
        baseRotate = Model.Owner.LocalRotation;
        skinDatas.Clear();
        foreach (Skin row in DataBase.GetValues<Skin>(DataBase.TYPE_BY.ID))
            skinDatas.Add(row);
        skinDatas.Sort(static (a, b) => a.id.CompareTo(b.id));
        _order = (a, b) => SkinShopRules.Compare(a, b, Singletons.gameManager.SkinUnlockId);
        // The preview set is a little world of its own: off the HUD, where the canvas's pixels would move it.
        if (Owner.Root != Owner && PreviewSet.Parent != Owner.Root)
            PreviewSet.SetParent(Owner.Root, keepWorldPose: false);
        PreviewSet.SetActive(false);

        Scroll.ValueChanged += OnScrolled;
        TurnArea.Pressed += OnTurnDown;
        TurnArea.Dragged += OnTurnDrag;
        Scroll.onBeginDrag.Add(OnBeginDrag);
        CloseButton.Clicked += OnClose;
        Subscribe(SkinForm.OnSelect, OnSelect);
        Subscribe(SkinForm.OnShop, OnShop);
        Subscribe(SkinForm.OnCost, OnCost);
        Subscribe(SkinForm.OnRv, OnRv);
        Subscribe(SkinForm.OnJewel, OnJewel);
        OnEquip(null);
    }

    protected override void OnDestroy()
    {
        SkinForm.OnSelect.Remove(OnSelect);
        SkinForm.OnShop.Remove(OnShop);
        SkinForm.OnCost.Remove(OnCost);
        SkinForm.OnRv.Remove(OnRv);
        SkinForm.OnJewel.Remove(OnJewel);
        skinDatas.Clear();
        skinList.Clear();
        _pool.Clear();
        if (!PreviewSet.IsDestroyed)
            PreviewSet.Destroy();
    }

    protected override void OnEnable()
    {
        if (!Prefs.Plain.HasKey(FirstEnterKey))
        {
            Prefs.Plain.SetInt(FirstEnterKey, 1);
            int stage = Singletons.gameManager?.StageId ?? 0;
            AnalyticsSender.DesignEvent.SendEvent("skin", "enter", "first", "stage_" + stage);
        }
        PreviewSet.SetActive(true);
        StopRoutine(nameof(Rolling));
        Model.Owner.LocalRotation = baseRotate;
        float cell = CardWidth;
        float side = MathF.Floor((Scroll.Viewport.Size.X - cell) / 2f);
        Insets padding = CardLayout.Padding;
        CardLayout.Padding = padding with { Left = side, Right = side };
        SetList();
        if (Singletons.gameManager is { } game)
        {
            // A price button turns green as soon as the purse reaches it.
            game.MoneyChange += UpdateAll;
            game.JewelChange += UpdateAll;
        }
        StartRoutine(nameof(Dancing), Dancing());
        UnlockParticles.Stop();
        UnlockParticles.Clear();
    }

    protected override void OnDisable()
    {
        if (Singletons.gameManager is { IsDestroyed: false } game)
        {
            game.MoneyChange -= UpdateAll;
            game.JewelChange -= UpdateAll;
        }
        if (!PreviewSet.IsDestroyed)
            PreviewSet.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        float speed = MathF.Abs(Scroll.Velocity.X);
        if (speed > 0f && speed < SnapSpeed && !Scroll.IsDragging && skinList.Count > 0)
        {
            Scroll.StopMovement();
            RestartRoutine(nameof(Rolling), Rolling());
        }
    }

    /// <summary>Rebuilds the cards in display order, the worn skin checked and the first card centred.</summary>
    public void SetList()
    {
        curPreview = -1;
        for (int i = 0; i < skinList.Count; i++)
        {
            skinList[i].Release();
            skinList[i].Owner.SetActive(false);
        }
        skinList.Clear();
        if (skinDatas.Count == 0)
        {
            OnPrivew(null);
            Scroll.HorizontalPosition = 0f;
            return;
        }

        skinDatas.Sort(_order!);
        int selected = Singletons.skinManager?.SelectedSkinIndex ?? 0;
        SkinForm? worn = null;
        for (int i = 0; i < skinDatas.Count; i++)
        {
            Skin row = skinDatas[i];
            SkinForm card = Card(i);
            skinList.Add(card);
            card.MenuIndex = i;
            card.SetInfo(row, Thumbnails(row.skin_id));
            card.SetEquip(false);
            if (row.skin_id == selected)
                worn = card;
            card.Owner.LocalScale = new Vector3(ScaleFormMin);
            card.Owner.SiblingIndex = i;
            card.Owner.SetActive(true);
        }
        curSkin = null;
        OnSelect(worn);
        SetScrollPosition(0);
        OnScrolled(Scroll.NormalizedPosition);
    }

    /// <summary>Refreshes every card from the purse and the unlocked skins.</summary>
    public void UpdateAll()
    {
        for (int i = 0; i < skinList.Count; i++)
            skinList[i].UpdateInfo();
    }

    /// <summary>The list position that centres a card; read from the right, the first card lies at the right end.</summary>
    public float GetScrollPos(int index) => FromStart(SkinShopRules.ScrollPos(index, skinList.Count));

    public int GetScrollIndex(float ratio) => SkinShopRules.ScrollIndex(FromStart(ratio), skinList.Count);

    // The list's position counts from its left end, the cards from their reading start: the two agree only when the
    // screens read from the left. Flipping twice gives the first value back, so one step serves both ways.
    private static float FromStart(float ratio) => World.Current.Canvases.RightToLeft ? 1f - ratio : ratio;

    public void SetScrollPosition(int index) => Scroll.HorizontalPosition = GetScrollPos(index);

    /// <summary>Chooses an unlocked card; a locked one is only brought to the centre.</summary>
    public void OnSelect(SkinForm? card)
    {
        if (card is null || !card.IsLock)
            OnEquip(card);
        else
            SetScrollPosition(card.MenuIndex);
    }

    /// <summary>Puts the check mark on a card and makes its skin the one to wear; nothing is worn until the shop closes.</summary>
    public void OnEquip(SkinForm? card)
    {
        if (block_rv)
            return;
        curSkin?.SetEquip(false);
        curSkin = card;
        if (card?.Data is not { } data)
        {
            SetScrollPosition(0);
            return;
        }
        if (Singletons.skinManager is { } skins)
            skins.SelectedSkinIndex = data.skin_id;
        card.SetEquip(true);
        ModelAnimator.Play(Rng.Range(0, 2) == 0 ? ChangeCloth : NoneChangeCloth);
        SetScrollPosition(card.MenuIndex);
    }

    private void OnClose()
    {
        if (block_rv)
            return;
        AnalyticsSender.DesignEvent.SendEvent("skin", "select", "item_" + (curSkin?.Data?.id ?? 0));
        if (Singletons.skinManager is { } skins)
            skins.ChangeSkin(skins.SelectedSkinIndex);
        Singletons.uiManager?.SkinShopClose();
    }

    private void OnScrolled(Vector2 position)
    {
        int index = GetScrollIndex(position.X);
        if (index != curPreview && index >= 0 && index < skinList.Count)
            OnPrivew(skinList[index]);
    }

    private void OnBeginDrag(PointerEvent pointer) => StopRoutine(nameof(Rolling));

    private float CardWidth => MakeCardSize.X;

    private Vector2 MakeCardSize => skinList.Count > 0 ? skinList[0].Rect.Size : Card(0).Rect.Size;

    /// <summary>A card from the pool, made when the pool has none left.</summary>
    private SkinForm Card(int index)
    {
        while (_pool.Count <= index)
        {
            SkinForm made = MakeCard();
            made.Owner.SetParent(Scroll.Content, keepWorldPose: false);
            made.Owner.SetActive(false);
            _pool.Add(made);
        }
        return _pool[index];
    }

    /// <summary>Eases the list onto the nearest card.</summary>
    private IEnumerator<Wait> Rolling()
    {
        float from = Scroll.HorizontalPosition;
        float to = GetScrollPos(GetScrollIndex(from));
        float elapsed = 0f;
        while (elapsed < SnapSeconds)
        {
            if (Scroll.IsDragging)
                yield break;
            Scroll.HorizontalPosition =
                from + EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, elapsed / SnapSeconds) * (to - from);
            yield return Wait.Frame;
            elapsed += Time.UnscaledDelta;
        }
        Scroll.HorizontalPosition = to;
    }

    private static void Subscribe(List<Action<SkinForm>> list, Action<SkinForm> handler)
    {
        list.Remove(handler);
        list.Add(handler);
    }
}
