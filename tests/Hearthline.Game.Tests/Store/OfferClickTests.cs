using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>A grant counts a click for its offer only while the offer's popup shows it, and then clears its flag.</summary>
public sealed class OfferClickTests
{
    [Fact]
    public void AGrantClicksTheOfferThatShowedIt() =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    // Shown, then granted: a click, and the flag is down.
                    AnalyticsHelper.IsTicket50Offering = true;
                    InAppProductRegistration.ApplyProduct(EProductName.adskipticket20);
                    Assert.False(AnalyticsHelper.IsTicket50Offering);
                    // Granted with no popup showing it: nothing.
                    InAppProductRegistration.ApplyProduct(EProductName.rvskipticket20);

                    AnalyticsHelper.IsPremiumPro10Offering = true;
                    AnalyticsHelper.IsPremiumProOffering = true;
                    InAppProductRegistration.ApplyProduct(EProductName.prprooff10wob);
                    Assert.True(AnalyticsHelper.IsPremiumProOffering);

                    AnalyticsHelper.IsJewel40Offering = true;
                    InAppProductRegistration.ApplyProduct(EProductName.s6offgem3);

                    AnalyticsHelper.IsTimeDealOffering = true;
                    InAppProductRegistration.ApplyProduct(EProductName.spacktimedeal);

                    // The ads-free pack's plain form is no offer: its flag stays for the offer that raised it.
                    AnalyticsHelper.IsAdsOffering = true;
                    InAppProductRegistration.ApplyProduct(EProductName.specialoffer);
                    Assert.True(AnalyticsHelper.IsAdsOffering);

                    AnalyticsHelper.IsVIPOffering = true;
                    Assert.True(store.Grant(EProductName.prmpackmonthly));
                    store.App.World.Run(1f);

                    Assert.Equal(
                        ["Ticket50", "PremiumPro10", "Jewel40Off150", "STARTERPACK_TIMEDEAL", "VIP"],
                        store
                            .App.Events(LocalAppAnalytics.Name, "offerInteraction interactionType=Click")
                            .Select(line => line.Split(' ')[2]["offerID=".Length..])
                    );
                    Assert.Empty(store.App.World.TakeErrors());
                }
            )
        );
}
