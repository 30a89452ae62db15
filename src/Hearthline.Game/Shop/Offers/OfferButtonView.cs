/*
 * Maps each offered product to one of six button groups on the HUD and decides what that button
 * says and opens. Open first asks GroupOf for the group, then picks the discount text and popup
 * opener from its own switch, and hands both to the group's Show; Close only hides the group. The
 * two switches must agree on the products they cover. OfferManager also compares GroupOf results
 * to learn whether two offers share a button.
 */
namespace Hearthline;

/// <summary>
/// The HUD's buttons back to running offers, one group per family of products. Several can show at once; each
/// opens the popup of the product it was shown for.
/// </summary>
public sealed class OfferButtonView : Component
{
    /// <summary>
    /// These groups don't follow OfferType: the registry files spacktimedeal under ADSFREEPACK and
    /// the jewel products under TICKET, yet each has its own button here. An ended afpackoff15
    /// therefore doesn't hand its button to a newer spacktimedeal.
    /// </summary>
    public required OfferButtonGroup Ads { get; init; }
    public required OfferButtonGroup StarterPack { get; init; }
    public required OfferButtonGroup Premium { get; init; }
    public required OfferButtonGroup Ticket { get; init; }
    public required OfferButtonGroup Jewel { get; init; }
    public required OfferButtonGroup VIP { get; init; }

    /// <summary>Shows the product's group, with its discount, bound to the product's popup.</summary>
    public void Open(EProductName product)
    {
        // Leaving here for a product without a group also guards the switch below: of the products
        // GroupOf accepts, only s6offgem4 reaches the last arm. A product added to GroupOf alone
        // would show "50%" and open that jewel popup.
        if (GroupOf(product) is not { } group)
            return;
        (string? discount, Action open) = product switch
        {
            EProductName.prmpackweekly or EProductName.prmpackmonthly => (
                null,
                Plain(ui => ui.OpenVIPSubscriptionPopup())
            ),
            EProductName.afpack or EProductName.afpackwob => (null, Plain(ui => ui.OpenAdsFreePopup())),
            EProductName.afpackoff15 or EProductName.afpackoff15wob => ("15%", Plain(ui => ui.OpenAdsFreePopup15Per())),
            EProductName.afpackoff30 or EProductName.afpackoff30wob => ("30%", Plain(ui => ui.OpenAdsFreePopup30Per())),
            EProductName.spacktimedeal or EProductName.spacktimedealwob => (
                "50%",
                Plain(ui => ui.OpenTimeDealPopupView())
            ),
            EProductName.prpro or EProductName.prprowob => (null, Plain(ui => ui.OpenPremiumProUI())),
            EProductName.prprooff10 or EProductName.prprooff10wob => ("10%", Plain(ui => ui.OpenPremiumProUI10Per())),
            EProductName.prprooff20 or EProductName.prprooff20wob => ("20%", Plain(ui => ui.OpenPremiumProUI20Per())),
            EProductName.ast30off20 => ("20%", Plain(ui => ui.OpenSkipTicket20Per30UI())),
            EProductName.ast100off30 => ("30%", Plain(ui => ui.OpenSkipTicket30Per100UI())),
            EProductName.ast60off40 => ("40%", Plain(ui => ui.OpenSkipTicket40Per60UI())),
            EProductName.ast100off50 => ("50%", Plain(ui => ui.OpenSkipTicket50Per100UI())),
            EProductName.s6offgem1 => ("20%", Plain(ui => ui.OpenJewel20Per75UI())),
            EProductName.s6offgem2 => ("30%", Plain(ui => ui.OpenJewel30Per350UI())),
            EProductName.s6offgem3 => ("40%", Plain(ui => ui.OpenJewel40Per150UI())),
            _ => ("50%", Plain(ui => ui.OpenJewel50Per330UI())),
        };
        // A group holds one opener, so the latest call wins: afpack followed by afpackoff30 leaves
        // the Ads button at "30%", opening the 30 % popup. Closing either product then hides that
        // shared button.
        group.Show(discount, open);
    }

    /// <summary>Hides the product's group.</summary>
    public void Close(EProductName product) => GroupOf(product)?.Hide();

    /// <summary>The group that shows a product; none for a product that has no offer button.</summary>
    public OfferButtonGroup? GroupOf(EProductName product) =>
        product switch
        {
            EProductName.prmpackweekly or EProductName.prmpackmonthly => VIP,
            EProductName.afpack
            or EProductName.afpackwob
            or EProductName.afpackoff15
            or EProductName.afpackoff15wob
            or EProductName.afpackoff30
            or EProductName.afpackoff30wob => Ads,
            EProductName.spacktimedeal or EProductName.spacktimedealwob => StarterPack,
            EProductName.prpro
            or EProductName.prprowob
            or EProductName.prprooff10
            or EProductName.prprooff10wob
            or EProductName.prprooff20
            or EProductName.prprooff20wob => Premium,
            EProductName.ast30off20
            or EProductName.ast100off30
            or EProductName.ast60off40
            or EProductName.ast100off50 => Ticket,
            EProductName.s6offgem1 or EProductName.s6offgem2 or EProductName.s6offgem3 or EProductName.s6offgem4 =>
                Jewel,
            _ => null,
        };

    /// <summary>
    /// Groups start hidden and appear only through Open; a group missing from this list would keep
    /// whatever active state its root already had.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (
            OfferButtonGroup group in (ReadOnlySpan<OfferButtonGroup>)[Ads, StarterPack, Premium, Ticket, Jewel, VIP]
        )
            group.Hide();
    }

    // The HUD may be gone by the time a button is pressed; the press then does nothing.
    private static Action Plain(Action<UIManager> open) =>
        () =>
        {
            // The manager is looked up at each press, not captured when the button is shown, so
            // the opener acts on the current one.
            if (Singletons.uiManager is { } ui)
                open(ui);
        };
}
