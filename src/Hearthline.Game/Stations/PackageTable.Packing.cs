namespace Hearthline;

// Packing in its three modes (the player at the board, the own packer, a hired worker), and the package's close
// onto the pile.
public partial class PackageTable
{
    public const string BoardRoutine = "TriggerEnter";
    public const string PackagingRoutine = "Packaging";
    public const string OwnPackerRoutine = "WorkerPackaging";
    public const string WorkerOnceRoutine = "WorkerPackagingOnce";
    private const string PackageStorageRoutine = "PackageStorage";

    private const float PlayerStepSeconds = 0.25f;
    private const float TrayFlightSeconds = 0.2f;
    private const float CloseSeconds = 0.25f;
    private const float AfterPackageSeconds = 0.2f;
    private const float EventStageTrayScale = 0.9f;
    private static readonly Vector3 PackageTurn = new(0f, 90f, 0f);

    // The tray shuts over what it holds: it settles into a flat closed box before the package leaves it.
    private static readonly Vector3 ShutTrayScale = new(1.1f, 0.35f, 1.1f);

    private bool PileFull => PileCap <= StorageItems.Count;

    /// <summary>The slot to pack from: the fullest, the lower slot on a tie; None when every slot is empty.</summary>
    private EFoodType ChooseSlot()
    {
        EFoodType chosen = EFoodType.None;
        int most = 0;
        for (EFoodType slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
        {
            int count = Slots.Count(slot);
            if (count > most)
            {
                most = count;
                chosen = slot;
            }
        }
        return chosen;
    }

    /// <summary>Before a packing run waits: the full marker, and the slot lists a run packs from.</summary>
    private void PrepareRun()
    {
        if (PileFull)
            maxItemObject?.SetActive(true);
        Slots.EnsureLists();
    }

    private void ShowTray(bool animate)
    {
        if (coffeeTray is not { } tray)
            return;
        if (!tray.ActiveSelf)
        {
            tray.SetActive(true);
            if (animate)
                Pop.In(tray);
        }
    }

    /// <summary>The player's packing at the board, repeated until it is stopped; it gives way to a waiting pickup.</summary>
    private IEnumerator<Wait> Packaging()
    {
        if (IsOwnPackerShown)
            yield break;
        Animator? animator = _player?.ThisAnimator;
        while (true)
        {
            PrepareRun();
            while (IngrdedientsEmpty || PileFull || _player is { getItems.Count: > 0 } || workerPackagingEnter)
                yield return Wait.Frame;
            animator?.SetBool(WorkParameter, true);
            int pile = StorageItems.Count;
            while (!IngrdedientsEmpty && PileCap > pile)
            {
                EFoodType slot = ChooseSlot();
                if (slot == EFoodType.None)
                    break;
                ShowTray(animate: true);
                yield return Wait.Seconds(PlayerStepSeconds);
                maxItemObject?.SetActive(false);
                yield return Wait.For(PackFrom(slot, pile));
                pile = StorageItems.Count;
            }
            animator?.SetBool(WorkParameter, false);
            if (isPlayerPickUpWait && StorageItems.Count > 0 && IngrdedientsEmpty)
            {
                isPlayerPickUpWait = false;
                isPlayerPackageEnter = false;
                StartPickUp();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The table's own packer: from the hiring grade on it packs whatever is stocked.</summary>
    private IEnumerator<Wait> OwnPacking()
    {
        while (true)
        {
            while (!IsOwnPackerShown)
                yield return Wait.Frame;
            SetBoard(true);
            PrepareRun();
            while (IngrdedientsEmpty || PileFull)
                yield return Wait.Frame;
            Animator? animator = workerObject?.GetInChildren<Animator>();
            int pile = StorageItems.Count;
            while (!IngrdedientsEmpty && PileCap > pile)
            {
                EFoodType slot = ChooseSlot();
                if (slot == EFoodType.None)
                    break;
                ShowTray(animate: true);
                animator?.SetBool(WorkParameter, true);
                maxItemObject?.SetActive(false);
                yield return Wait.Seconds(GetDelayLevel());
                yield return Wait.For(PackFrom(slot, pile));
                pile = StorageItems.Count;
            }
            animator?.SetBool(WorkParameter, false);
            yield return Wait.Frame;
        }
    }

    /// <summary>A hired worker packs at the board until one package is done, the pile is full or the player packs.</summary>
    public Routine StartWorkerPackagingOnce(Worker worker) =>
        StartRoutine(WorkerOnceRoutine, WorkerPackagingOnce(worker));

    private IEnumerator<Wait> WorkerPackagingOnce(Worker worker)
    {
        if (IsOwnPackerShown || isPlayerPackageEnter)
            yield break;
        sellBoardOn?.SetActive(true);
        StaffTurn.Begin(worker, sellBoard, Owner);
        try
        {
            if (PileFull)
            {
                maxItemObject?.SetActive(true);
                yield break;
            }
            Slots.EnsureLists();
            while (IngrdedientsEmpty || PileFull)
            {
                if (isPlayerPackageEnter)
                    yield break;
                yield return Wait.Frame;
            }
            packagingOnce = false;
            int pile = StorageItems.Count;
            while (!IngrdedientsEmpty && PileCap > pile && !packagingOnce && !isPlayerPackageEnter)
            {
                EFoodType slot = ChooseSlot();
                if (slot == EFoodType.None)
                    break;
                ShowTray(animate: true);
                sellBoardOn?.SetActive(true);
                StaffTurn.Work(worker);
                maxItemObject?.SetActive(false);
                yield return Wait.Seconds(GetDelayLevel());
                if (isPlayerPackageEnter)
                    yield break;
                yield return Wait.For(PackFrom(slot, pile));
                pile = StorageItems.Count;
            }
        }
        finally
        {
            if (!isPlayerPackageEnter)
                SetBoard(false);
            StaffTurn.End(worker);
        }
    }

    /// <summary>One packing step from a slot, when it still holds something; its stack is laid again after.</summary>
    private IEnumerator<Wait> PackFrom(EFoodType slot, int pile)
    {
        if (Slots.Count(slot) == 0)
            yield break;
        yield return StartRoutine(IngredientPackaging(slot, pile));
        Slots.Relay(slot, Slots.Count(slot) - 1);
    }

    /// <summary>One item from a slot onto the tray; the item that fills the tray closes it into a package.</summary>
    private IEnumerator<Wait> IngredientPackaging(EFoodType slot, int pile)
    {
        if (!Slots.Lists.TryGetValue(slot, out List<Item>? list) || list.Count == 0)
            yield break;
        Item item = list[^1];
        list.RemoveAt(list.Count - 1);
        if (list.Count > 0)
            Slots.Relay(slot, list.Count - 1);
        int step = packageStep;
        if (TempItem[step] is null)
        {
            TempItem[step] = item;
            Tween.KillByTarget(item.Owner);
            item.Owner.SetParent(coffeeTrayTransform, keepWorldPose: true);
            item.Owner.LocalScale =
                Vector3.One * (Singletons.gameManager?.IsEventStage() == true ? EventStageTrayScale : 1f);
            item.ParabolaLocal(TrayPlace(step), TrayFlightSeconds, Flight.ArcHeight, null);
            yield return Wait.Seconds(TrayFlightSeconds);
        }
        else
        {
            // The place is taken (a run stopped halfway): the item goes back on its stack rather than astray.
            list.Add(item);
            Slots.Relay(slot, list.Count - 1);
        }
        packageStep = (step + 1) % Math.Clamp(maxCountInPackage, 1, PackageItem.PACKAGING_MAX_STEP);
        if (packageStep != 0)
            yield break;
        yield return StartRoutine(PackageStorageRoutine, PackageStorage(pile));
        yield return Wait.Seconds(AfterPackageSeconds);
        packagingOnce = true;
    }

    private Vector3 TrayPlace(int step) =>
        step < coffeeTrayTransform.ChildCount ? coffeeTrayTransform.Children[step].LocalPosition : Vector3.Zero;

    /// <summary>The tray closes into a package, which flies onto the pile.</summary>
    private IEnumerator<Wait> PackageStorage(int pile)
    {
        if (coffeeTray is { ActiveSelf: true } closing)
        {
            Tween.KillByTarget(closing);
            closing.TweenScale(ShutTrayScale, CloseSeconds).Ease(Ease.InBack);
        }
        yield return Wait.Seconds(CloseSeconds);
        Vector3 from = coffeeTray?.Position ?? coffeeTrayTransform.Position;
        if (coffeeTray is { } tray)
        {
            // Hidden at full size, so a tray shown again without its pop does not stay shut.
            Tween.KillByTarget(tray);
            tray.LocalScale = Vector3.One;
            tray.SetActive(false);
        }
        Item package = Flight.Pool.Take(itemType);
        PackageItem? box = package as PackageItem;
        for (int i = 0; i < TempItem.Length; i++)
        {
            if (TempItem[i] is { } packed)
            {
                if (box is { IsOpenPackage: true })
                {
                    box.items[i] = packed;
                    packed.Owner.SetParent(package.Owner, keepWorldPose: false);
                    if (box.tempItems[i] is { } place)
                    {
                        packed.Owner.LocalPosition = place.LocalPosition;
                        packed.Owner.LocalRotation = place.LocalRotation;
                    }
                }
                else
                {
                    Flight.Pool.Give(packed);
                }
            }
            else if (box?.tempItems[i] is { } placeholder)
            {
                placeholder.SetActive(true);
            }
            TempItem[i] = null;
        }
        package.Owner.Position = from;
        package.Owner.Euler = PackageTurn;
        Flight.Detach(package, resetRotation: false);
        Vector3 target = itemsTransform.Position + Vector3.Up * (pile * package.itemSizeY);
        PackagesToPile++;
        Flight.FlyTo(package, target, new PileLanding(this, package).Land);
    }

    /// <summary>A package landing on the pile.</summary>
    private sealed class PileLanding(PackageTable table, Item package)
    {
        public void Land()
        {
            table.PackagesToPile = Math.Max(0, table.PackagesToPile - 1);
            package.Owner.SetParent(table.itemsTransform, keepWorldPose: true);
            package.Owner.LocalScale = Vector3.One;
            table.StorageItems.Add(package);
            table.ItemReposition(table.StorageItems.Count - 1);
            FloorGate.GuideStep((int)GuideIndex.Wait_Packaging, active: true);
        }
    }
}
