using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The boosts' part of the HUD: the row of round gauges under the star gauge, one per running boost, and the four
/// boost offers of the left column.
/// </summary>
public static class BoostScreens
{
    private const float RingSize = 64f;
    private const float RowTop = -120f;
    private const float TimeHeight = 26f;
    private const float AdBadgeSize = 32f;

    /// <summary>The name of the eating boost's offer.</summary>
    public const string FastEatKey = "Boost_FastEat";

    /// <summary>One round gauge: the icon object, the draining ring and its MM:SS.</summary>
    public sealed record GaugeParts(RectObject Icon, RectObject Ring, Image Gauge, Label Time, Image Picture);

    /// <summary>The pieces that the HUD's controller holds, under its own members' names.</summary>
    public sealed record Parts
    {
        /// <summary>The row the gauges stand in, growing to the right; the trial's gauge joins it.</summary>
        public required RectObject GaugeRow { get; init; }

        public required GaugeParts playerCapacity { get; init; }
        public required GaugeParts playerMoveSpeed { get; init; }
        public required GaugeParts playerPriceUp { get; init; }
        public required GaugeParts workerCapacity { get; init; }
        public required GaugeParts workerMoveSpeed { get; init; }
        public required GaugeParts foodEatSpeed { get; init; }

        /// <summary>The move-speed gauge's vehicle pictures, by kind.</summary>
        public required IReadOnlyList<Image?> playerMoveSpeedItemIconKind { get; init; }

        public required RectObject workerCapacityBoostUI { get; init; }
        public required RectObject workerMoveSpeedBoostUI { get; init; }
        public required RectObject playerPriceUpBoostUI { get; init; }
        public required RectObject foodEatSpeedBoostUI { get; init; }
        public required RectObject workerCapacityBoostADButton { get; init; }
        public required RectObject workerMoveSpeedBoostADButton { get; init; }
        public required RectObject playerPriceUpBoostADButton { get; init; }
        public required RectObject foodEatSpeedBoostADButton { get; init; }

        // The gain tags, which the HUD writes from the live boost data.
        public required Label workerCapacityBoostADButtonInfoText { get; init; }
        public required Label workerMoveSpeedBoostADButtonInfoText { get; init; }
        public required Label playerPriceUpBoostADButtonInfoText { get; init; }
        public required Label foodEatSpeedBoostADButtonInfoText { get; init; }
    }

    public static Parts Build(RectObject canvas, RectObject hudLeftColumn)
    {
        RectObject row = canvas.Row(Theme.SmallGap).Named("Boost gauges").Snug().At(Anchor.TopLeft, Theme.Gap, RowTop);
        GaugeParts capacity = Gauge(row, Icons.CapacityBoost);
        GaugeParts speed = Gauge(row, Icons.SpeedSkates);
        // The speed gauge shows the vehicle the player took, one picture per kind in place of the ring's own; the
        // skates until a vehicle is chosen.
        speed.Picture.Enabled = false;
        var vehicles = new List<Image?>();
        foreach (Sprite vehicle in Icons.VehicleIcons)
        {
            Image picture = speed.Ring.Icon(vehicle, RingSize * 0.56f).CenteredOn(Anchor.Center);
            picture.Enabled = vehicles.Count == 0;
            vehicles.Add(picture);
        }
        GaugeParts priceUp = Gauge(row, Icons.PriceUpBoost);
        GaugeParts workerCapacity = Gauge(row, Icons.WorkerCapacityBoost);
        GaugeParts workerSpeed = Gauge(row, Icons.WorkerSpeedBoost);
        GaugeParts fastEat = Gauge(row, Icons.FastEatBoost);

        (RectObject workerCapacityUi, RectObject workerCapacityButton, Label workerCapacityGain) = Offer(
            hudLeftColumn,
            Icons.WorkerCapacityBoost,
            LocaleKey.Boost_Worker_Capacity,
            () => Singletons.uiManager.WorkerCapacityBoostUIOpen(0)
        );
        (RectObject workerSpeedUi, RectObject workerSpeedButton, Label workerSpeedGain) = Offer(
            hudLeftColumn,
            Icons.WorkerSpeedBoost,
            LocaleKey.Boost_Worker_Speed,
            () => Singletons.uiManager.WorkerMoveSpeedBoostUIOpen(0)
        );
        (RectObject priceUpUi, RectObject priceUpButton, Label priceUpGain) = Offer(
            hudLeftColumn,
            Icons.PriceUpBoost,
            LocaleKey.Boost_PriceUp,
            () => Singletons.uiManager.PlayerPriceUpBoostUIOpen(0)
        );
        (RectObject fastEatUi, RectObject fastEatButton, Label fastEatGain) = Offer(
            hudLeftColumn,
            Icons.FastEatBoost,
            FastEatKey,
            () => Singletons.uiManager.FoodEatSpeedBoostUIOpen(0)
        );

        return new Parts
        {
            GaugeRow = row,
            playerCapacity = capacity,
            playerMoveSpeed = speed,
            playerPriceUp = priceUp,
            workerCapacity = workerCapacity,
            workerMoveSpeed = workerSpeed,
            foodEatSpeed = fastEat,
            playerMoveSpeedItemIconKind = vehicles,
            workerCapacityBoostUI = workerCapacityUi,
            workerMoveSpeedBoostUI = workerSpeedUi,
            playerPriceUpBoostUI = priceUpUi,
            foodEatSpeedBoostUI = fastEatUi,
            workerCapacityBoostADButton = workerCapacityButton,
            workerMoveSpeedBoostADButton = workerSpeedButton,
            playerPriceUpBoostADButton = priceUpButton,
            foodEatSpeedBoostADButton = fastEatButton,
            workerCapacityBoostADButtonInfoText = workerCapacityGain,
            workerMoveSpeedBoostADButtonInfoText = workerSpeedGain,
            playerPriceUpBoostADButtonInfoText = priceUpGain,
            foodEatSpeedBoostADButtonInfoText = fastEatGain,
        };
    }

    /// <summary>One round gauge with its time under it, hidden until its boost starts.</summary>
    public static GaugeParts Gauge(RectObject row, Sprite icon)
    {
        RectObject cell = row.Slot(RingSize, RingSize + TimeHeight * 0.5f, "Boost gauge");
        RingParts ring = cell.Ring(icon, Palette.Ad, RingSize).At(Anchor.Top);
        RectObject timeBox = cell.Slot(RingSize, TimeHeight, "Time").At(Anchor.Bottom).Backed(Theme.Smoke, Theme.Pill);
        Label time = timeBox.Label(TextStyle.Small with { Size = 18f }, "00:00").Cover();
        time.Align = Anchor.Center;
        cell.SetActive(false);
        return new GaugeParts(cell, ring.Rect, ring.Fill, time, ring.Icon);
    }

    // A boost offer of the left column: an ad tile with the boost's picture and name, and a tag for its gain.
    private static (RectObject Panel, RectObject Button, Label Gain) Offer(
        RectObject column,
        Sprite icon,
        string key,
        Action open
    )
    {
        ButtonParts tile = column.TileButton(icon, key, Palette.Ad).Named("Boost offer").OnClick(open);
        RectObject badge = tile.Rect.Slot(AdBadgeSize, AdBadgeSize, "Ad").CenteredOn(Anchor.TopRight, -20f, -20f);
        badge.Icon(Icons.Ad, AdBadgeSize).Cover();
        TagParts tag = tile.Rect.Tag(Palette.Star).Named("Gain");
        tag.Rect.CenteredOn(Anchor.Right, 24f, 8f);
        tile.Rect.SetActive(false);
        return (tag.Rect, tile.Rect, tag.Label);
    }
}
