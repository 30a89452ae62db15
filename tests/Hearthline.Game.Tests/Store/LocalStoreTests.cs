/*
 * Runs the local store inside a played game and checks what it grants, refuses and remembers. Each
 * session is one StoreFixture.Play inside its own Isolated.Run, so only the data folder handed to
 * Play links two sessions of a test. Most purchases go through the fixture's Purchase, which sees
 * the confirm dialog through and returns the outcome. Where a test has to look at the store
 * between request and outcome, it calls StoreService.Current.Purchase with a callback and steps
 * the world itself.
 */
using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>The local store: the confirm dialog's answer, what it keeps across a restart, and a store that misbehaves.</summary>
public sealed class LocalStoreTests
{
    [Fact]
    public void BuyingAsksFirstAndKeepsOnlyWhatWasConfirmed()
    {
        // Made outside both sessions, because the second must open the same folder to see what the
        // first one saved.
        string data = StoreFixture.NewData();
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    Assert.True(store.Store.IsReady);
                    Assert.Equal("2.99", store.Store.PriceOf(EProductName.noads));
                    Assert.Null(store.Store.PriceOf(EProductName.Unknown));
                    // Sold by no card and no popup: no price, and no purchase.
                    Assert.Null(store.Store.PriceOf(EProductName.premiumpro));
                    Assert.False(store.Purchase(EProductName.premiumpro));
                    Assert.Null(StoreFixture.Confirm);

                    // A declined dialog gives the same false as a refusal, so ownership is checked
                    // as well.
                    Assert.False(store.Purchase(EProductName.noads, confirm: false));
                    Assert.False(store.Store.Owns(EProductName.noads));

                    Assert.True(store.Purchase(EProductName.noads));
                    // Bought twice on purpose: a gem pack can be sold again, and the next session
                    // expects both grants to be counted.
                    Assert.True(store.Purchase(EProductName.s6gem1));
                    Assert.True(store.Purchase(EProductName.s6gem1));
                    // Owned for good: a second purchase is refused without asking.
                    Assert.False(store.Purchase(EProductName.noads));
                    Assert.Null(StoreFixture.Confirm);
                    // Still 1 after two attempts: the refused one must not add to the count.
                    Assert.Equal(1, store.Store.GrantCount(EProductName.noads));
                    Assert.Empty(store.App.World.TakeErrors());
                }
            )
        );
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    Assert.True(store.Store.Owns(EProductName.noads));
                    // Owning and counting are separate: the gem pack has two grants on record yet
                    // is not owned, while noads is owned after one.
                    Assert.False(store.Store.Owns(EProductName.s6gem1));
                    Assert.Equal(2, store.Store.GrantCount(EProductName.s6gem1));
                }
            )
        );
    }

    [Fact]
    public void TheConfirmDialogNamesTheProductAndItsPriceAndSaysNothingIsCharged()
    {
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    // Three states: null while the callback has not run, then true for a grant or
                    // false for none.
                    bool? answer = null;
                    StoreService.Current.Purchase(EProductName.adskipticket35, granted => answer = granted);
                    store.App.World.RunUntil(() => StoreFixture.Confirm is not null);
                    store.App.World.Step();
                    StoreConfirmView dialog = StoreFixture.Confirm!;
                    Assert.Equal("Buy 35 skip tickets for $2.99?", dialog.Question.Text);
                    Assert.Contains(
                        "No money is charged.",
                        dialog.Owner.GetAllInChildren<Label>().Select(label => label.Text)
                    );
                    // The dialog is open but unanswered, so the callback must not have run yet.
                    Assert.Null(answer);
                    store.Answer(dialog, buy: true);
                    Assert.True(answer);
                    Assert.True(dialog.IsDestroyed);
                }
            )
        );
    }

    [Fact]
    public void AStoreThatFailsRefusesOrStallsGrantsNothingUntilItWorks()
    {
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    // The mode is switched while the game runs. Both modes answer false and leave
                    // no dialog open, and the count after the loop covers both attempts.
                    foreach (ServiceMode mode in (ServiceMode[])[ServiceMode.Failing, ServiceMode.Refusing])
                    {
                        store.Store.Mode = mode;
                        Assert.False(store.Purchase(EProductName.s6gem2));
                        Assert.Null(StoreFixture.Confirm);
                    }
                    Assert.Equal(0, store.Store.GrantCount(EProductName.s6gem2));

                    store.Store.Mode = ServiceMode.Stalled;
                    Assert.False(store.Store.IsReady);
                    Assert.Null(store.Store.PriceOf(EProductName.s6gem2));
                    bool? answer = null;
                    StoreService.Current.Purchase(EProductName.s6gem2, granted => answer = granted);
                    // Two seconds of play in which a reply could arrive. A null answer means the
                    // request is still pending, where false would mean it was refused.
                    store.App.World.Run(2f);
                    Assert.Null(answer);
                    Assert.Null(StoreFixture.Confirm);

                    // No second Purchase is made: the pending request itself goes on to the dialog
                    // once the store works, which is why the count ends at 1.
                    store.Store.Mode = ServiceMode.Working;
                    store.App.World.RunUntil(() => StoreFixture.Confirm is not null);
                    store.Answer(StoreFixture.Confirm!, buy: true);
                    Assert.True(answer);
                    Assert.Equal(1, store.Store.GrantCount(EProductName.s6gem2));
                }
            )
        );
    }

    [Fact]
    public void TheDailyPackRunsSevenOrThirtyDaysByTheClock()
    {
        // A fixed start makes the expiry exact: seven days from noon on 1 May is noon on 8 May,
        // and the second session starts at noon on 9 May, a day past it.
        var bought = new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);
        string data = StoreFixture.NewData();
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    Assert.True(store.Purchase(EProductName.prmpackweekly));
                    Assert.True(store.Store.Owns(EProductName.prmpackweekly));
                    // One pack at a time.
                    Assert.False(store.Purchase(EProductName.prmpackmonthly));
                    Assert.Equal(EProductName.prmpackweekly, store.Store.Subscription.Active);
                    Assert.Equal(
                        TimeSpan.FromDays(7),
                        store.Store.Subscription.ExpireDate - store.Store.Subscription.PurchaseDate
                    );
                },
                startAt: bought
            )
        );
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    // The lapsed pack is neither active nor owned, so the monthly pack refused in
                    // the first session can now be bought.
                    Assert.Null(store.Store.Subscription.Active);
                    Assert.False(store.Store.Owns(EProductName.prmpackweekly));
                    Assert.True(store.Purchase(EProductName.prmpackmonthly));
                    Assert.Equal(EProductName.prmpackmonthly, store.Store.Subscription.Active);
                },
                startAt: bought.AddDays(8)
            )
        );
    }

    /// <summary>
    /// The first text breaks off midway, so nothing in it can be kept. The other two are valid JSON
    /// with bad entries: a word or a negative number as a count, or a number as the product. Those
    /// are dropped one by one and the gem packs' 2 survives.
    /// </summary>
    [Theory]
    [InlineData("""{"granted": {"noads": """, 0)]
    [InlineData("""{"granted": {"noads": "yes", "s6gem1": 2}}""", 2)]
    [InlineData("""{"granted": {"noads": -1, "s6gem1": 2}, "subscription": {"product": 5}}""", 2)]
    public void AnUnreadableRecordOfPurchasesIsSetAsideNotOverwritten(string text, int gemPacksKept)
    {
        string data = StoreFixture.NewData();
        // Written before the session starts, so the store meets the damaged record when it loads.
        File.WriteAllText(Path.Combine(data, OwnedProducts.FileName), text);
        Isolated.Run(() =>
            StoreFixture.Play(
                data,
                store =>
                {
                    Assert.False(store.Store.Owns(EProductName.noads));
                    Assert.Null(store.Store.Subscription.Active);
                    Assert.Equal(gemPacksKept, store.Store.GrantCount(EProductName.s6gem1));
                    // Exactly one error that names the file, even for the third text, which has
                    // two bad entries.
                    Assert.Contains(OwnedProducts.FileName, Assert.Single(store.App.World.TakeErrors()).Message);
                    // The store still sells after a bad load, and the check below shows that this
                    // purchase did not cost the damaged text.
                    Assert.True(store.Purchase(EProductName.s6gem1));
                }
            )
        );
        // Compared in full, so the copy set aside must hold the text as it was found, including
        // the entries that were dropped.
        Assert.Equal(text, File.ReadAllText(Path.Combine(data, OwnedProducts.DamagedFileName)));
    }
}
