namespace Hearthline;

// The player's pickup from the package pile: packages go onto the player's stack while there is room, as they land.
public partial class PackageTable
{
    public const string PickUpRoutine = "PickUp";

    private const float PickUpRetrySeconds = 0.1f;

    private Player? _pickupPlayer;

    /// <summary>
    /// Packages sent to the player that have not landed yet: they join the stack only on landing, so the room left
    /// counts them too, or a look again while one flies would take one too many.
    /// </summary>
    private int _packagesInFlight;

    /// <summary>Starts the player's pickup unless one runs already: two runs would take twice the room.</summary>
    private void StartPickUp()
    {
        if (_pickupPlayer is null || IsRoutineRunning(PickUpRoutine))
            return;
        StartRoutine(PickUpRoutine, PickUp(_pickupPlayer));
    }

    /// <summary>The player stands at the pile: packages go onto the stack while there is room, as they arrive.</summary>
    internal void PickupEnter(Player player)
    {
        _pickupPlayer = player;
        isPlayerPickUpWait = true;
    }

    /// <summary>The pickup runs while the player stands there, taking packages as they land.</summary>
    internal void PickupReady() => StartPickUp();

    internal void PickupExit()
    {
        isPlayerPickUpWait = false;
        isPlayerPickUpEnter = false;
        StopRoutine(PickUpRoutine);
    }

    private IEnumerator<Wait> PickUp(Player player)
    {
        while (true)
        {
            while (workerItemPickupEnter || (isPlayerPackageEnter && !PileFull))
                yield return Wait.Frame;
            if (isPlayerPackageEnter || isPlayerPackageWait)
                PackagingEnd();
            isPlayerPickUpEnter = true;
            if (player.getItems is [var bottom, ..] && bottom.itemType != itemType)
                yield break;
            if (StorageItems.Count > 0)
                FloorGate.GuideStep((int)GuideIndex.PickUp_Package, active: true);
            int carried = player.getItems.Count + _packagesInFlight;
            int max = player.MaxCount;
            int remain = Math.Min(max - carried, StorageItems.Count);
            var pace = HandOverPace.For(remain);
            float height = Flight.Height(player.getItems);
            int left = remain;
            while (StorageItems.Count > 0 && carried < max)
            {
                FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(remain, left));
                Haptics.Tap();
                Item package = StorageItems[^1];
                StorageItems.RemoveAt(StorageItems.Count - 1);
                maxItemObject?.SetActive(false);
                Flight.Detach(package);
                SceneObject anchor = player.ItemParent;
                Vector3 target =
                    anchor.Position
                    + anchor.Forward * package.itemPositionOffsetZ
                    + Vector3.Up * (height + package.itemPositionOffsetY);
                _packagesInFlight++;
                Flight.FlyTo(package, target, new CarryLanding(this, player, package).Land);
                Singletons.gameManager?.ItemCountInit();
                if (StorageItems.Count > 0)
                    ItemReposition(StorageItems.Count - 1);
                carried++;
                height += package.itemSizeY;
                left--;
                yield return Wait.For(pace.Next());
            }
            if (carried >= max)
                yield break;
            yield return Wait.Seconds(PickUpRetrySeconds);
        }
    }

    /// <summary>A package landing on the player's stack.</summary>
    private sealed class CarryLanding(PackageTable table, Player player, Item package)
    {
        public void Land()
        {
            // It left the pile before it flew: only the count of packages flying to the player drops.
            table._packagesInFlight = Math.Max(0, table._packagesInFlight - 1);
            Flight.Settle(package, player.ItemParent);
            player.GetItem(package, 0f);
        }
    }
}
