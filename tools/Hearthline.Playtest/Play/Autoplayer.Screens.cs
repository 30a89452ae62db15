using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Playtest;

// What covers the floor: ads, popups, panels and the map, each dealt with through its buttons as a player would.
public sealed partial class Autoplayer
{
    /// <summary>What every closing button's name holds.</summary>
    private const string CloseButton = "Close";

    /// <summary>A popup without a close button is ended by taking what it offers; never by doubling it through an ad.</summary>
    private static readonly string[] TakeButtons = [LocaleKey.Get, LocaleKey.Claim, "Ok"];

    private void WatchAd()
    {
        _stick.Release();
        if (_seconds < _nextThink || _ads.Press() is not { } press)
            return;
        _nextThink = _seconds + ClickPauseSeconds;
        _stick.Click(press.Rect.ScreenRect.Center);
    }

    /// <summary>Lets go of the stick and clicks the button, once the last click has had its time to be answered.</summary>
    private void ReleaseAndClick(Button button)
    {
        _stick.Release();
        if (_seconds < _nextThink)
            return;
        _nextThink = _seconds + ClickPauseSeconds;
        _stick.Click(button.Rect.ScreenRect.Center);
    }

    /// <summary>A screen opened over the map, such as the season pass, covers the map's buttons until it is closed.</summary>
    private static bool IsMapCovered() =>
        Singletons.worldMapManager is { IsWorldMapShown: true } map
        && map.worldMapCloseButton?.Get<Button>() is { IsUsable: true } close
        && !Stick.IsReachable(close);

    private static bool IsPopupShown() =>
        World.Current.Canvases.IsModalShown || Singletons.uiManager is { IsHoldingPanelShown: true };

    private static Button? MapPress()
    {
        if (Singletons.worldMapManager is not { } map)
            return null;
        if (map.IsWorldMapShown)
            return map.IsPopupOpen() ? null : map.worldMapCloseButton?.Get<Button>();
        return TutorialManager.IsPlayingType(ETutorialType.Map) ? map.worldMapButton?.Get<Button>() : null;
    }

    /// <summary>
    /// A popup holds the stick, and an upgrade panel holds the camera, which then keeps the player where it stands: a
    /// pad's panel opens under a player who paid for its office standing there. Either is dealt with the way a player
    /// would: by its close button, or, on a popup that offers none (a reward to take), by the button that takes it.
    /// It buys nothing in the panels, so it has no use for one that is shown.
    /// </summary>
    private void ClosePopup()
    {
        _stick.Release();
        if (_seconds < _nextThink)
            return;
        _nextThink = _seconds + ClickPauseSeconds;
        Button? take = Hiring.HireButton(_game.Money) ?? EventUpgrades.BuyButton(_game.Money) ?? FreeLook.Choice();
        if (take is null && EventQuests.Claim(_rewards, _input))
            return;
        if (take is { } buy)
        {
            _stick.Click(buy.Rect.ScreenRect.Center);
            return;
        }
        // A hiring pad's panel that greys out a hire the purse covers is closed, and that hire is not tried again.
        if (
            _errand?.Place.Get<HRUpgradeArea>() is { } pad
            && Hiring.NextPrice(pad.Zone) <= _game.Money
            && Hiring.IsPanelShown(pad.Zone)
        )
            _priorities.RefuseHire(pad.Zone);
        Button[] usable = [.. World.Current.Graph.FindAll<Button>().Where(button => button.IsUsable)];
        // What lies on top is closed first: a button under another screen takes no click.
        if (usable.Any(Stick.IsReachable))
            usable = [.. usable.Where(Stick.IsReachable)];
        Button? chosen =
            usable.LastOrDefault(button => button.Owner.Name.Contains(CloseButton, StringComparison.OrdinalIgnoreCase))
            ?? usable.LastOrDefault(button => TakeButtons.Any(take => Offers(button, take)));
        if (chosen is not null)
            _stick.Click(chosen.Rect.ScreenRect.Center);
    }

    /// <summary>A button offers what its name says, or what its caption says when the kit named it only a button.</summary>
    private static bool Offers(Button button, string take) =>
        button.Owner.Name.Equals(take, StringComparison.OrdinalIgnoreCase)
        || button.Owner.GetAllInChildren<LocaleInfo>().Any(caption => caption.LocaleKey == take);
}
