/*
 * Opens the daily pack's screen in a played game and follows it to its close, with the test
 * setting how the store behaves. The first test opens it through the helper, watches the prices
 * arrive and closes it without buying. The second lets an offer popup open it, buys the monthly
 * pack and checks what was granted. World steps between the actions give the screen and the store
 * time to react.
 */
using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>The daily pack's screen: both prices as the store gives them, and a purchase there closes it granted.</summary>
public sealed class DailyPackScreenTests
{
    [Fact]
    public void TheScreenShowsBothPricesOnceKnownAndAnswersOnce() =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    // A stalled store holds the prices back, so the screen can be seen with an
                    // empty label and its loading image on. Once the mode is Working, two steps
                    // are enough for both prices to show.
                    store.Store.Mode = ServiceMode.Stalled;
                    // Null stands for no answer yet, which a plain bool could not tell from the
                    // false that closing without a purchase gives.
                    bool? hidden = null;
                    VIPPackSubscriptionHelper.ShowPopupView(granted => hidden = granted);
                    store.App.World.Step(3);
                    VIPPackSubscriptionView view = store.App.Find<VIPPackSubscriptionView>()!;
                    Assert.True(view.IsShown);
                    Assert.Equal(
                        ("", true),
                        (view.TMP_TryBuyWeeklyPrice.Text, view.IMG_TryBuyWeeklyPriceLoading.ActiveSelf)
                    );

                    store.Store.Mode = ServiceMode.Working;
                    store.App.World.Step(2);
                    Assert.Equal(
                        ("$2.99", false, "$9.99", false),
                        (
                            view.TMP_TryBuyWeeklyPrice.Text,
                            view.IMG_TryBuyWeeklyPriceLoading.ActiveSelf,
                            view.TMP_TryBuyMonthlyPrice.Text,
                            view.IMG_TryBuyMonthlyPriceLoading.ActiveSelf
                        )
                    );
                    // The pages have no address as shipped, so they offer no button.
                    Assert.False(view.BTN_PrivacyPolicy!.Owner.ActiveSelf);
                    Assert.False(view.BTN_TermsOfUse!.Owner.ActiveSelf);

                    bool? second = null;
                    VIPPackSubscriptionHelper.ShowPopupView(granted => second = granted);
                    // A request made while the screen is up gets false at once: no step runs
                    // between the call and this check.
                    Assert.Equal(false, second);

                    view.OnButtonEvent(view.BTN_Close);
                    Assert.Equal(false, hidden);
                    Assert.False(view.IsShown);
                }
            )
        );

    [Fact]
    public void BuyingFromTheOfferPopupAppliesThePackThatWasBought() =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    int jewels = store.Game.Jewel;
                    SceneObject entry = store.App.World.Spawn("Daily pack offer");
                    // Adding the component is what brings the screen up, as this test makes no
                    // ShowPopupView call.
                    entry.Add(new VIPPackSubscriptionPopupView());
                    store.App.World.Step(3);
                    VIPPackSubscriptionView view = store.App.Find<VIPPackSubscriptionView>()!;
                    Assert.True(view.IsShown);

                    store.App.Click(view.BTN_TryBuyMonthly);
                    // The click only starts the purchase. Confirm stays null until the store asks
                    // its question, and Answer needs that question.
                    store.App.World.RunUntil(() => StoreFixture.Confirm is not null);
                    // The screen takes no close while the store has the question.
                    view.OnButtonEvent(view.BTN_Close);
                    Assert.True(view.IsShown);
                    store.Answer(StoreFixture.Confirm!, buy: true);
                    store.App.World.RunUntil(() => !view.IsShown);
                    store.App.World.Step(3);

                    Assert.False(entry.ActiveSelf);
                    // Both packs have the same grants in GrantTableTests, so these two counts are
                    // what tell the monthly purchase from a weekly one.
                    Assert.Equal(1, AnalyticsForStageData.GetBuyIAPList(nameof(EProductName.prmpackmonthly)));
                    Assert.Equal(0, AnalyticsForStageData.GetBuyIAPList(nameof(EProductName.prmpackweekly)));
                    Assert.Equal(
                        (jewels + GameManager.AD_JEWEL_USE_VALUE, GameManager.ProductDouble),
                        (store.Game.Jewel, store.Game.SubscritionPriceDouble)
                    );
                    Assert.Empty(store.App.World.TakeErrors());
                }
            )
        );
}
