/*
 * Checks when popups open, wait and close, using bare scene objects in place of built screens.
 * Start makes six inactive popups and gives the view the same dictionary that the tests read, so a
 * test acts through the view and sees the result on the entries. Game time moves only through Step
 * and Run, which lets the tests look just before and just after a delay ends.
 */
namespace Hearthline.Tests;

public sealed class PopupViewTests
{
    [Fact]
    public void Popups_open_one_at_a_time_unless_stacked_and_hide_their_close_for_a_second() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out PopupView popups, out Dictionary<EPopupView, PopupEntry> entries);
            popups.Open(EPopupView.MONEY);
            // Opened without stacking while MONEY is up, CLEANER has to wait its turn.
            popups.Open(EPopupView.CLEANER);
            game.Step();
            Assert.Equal((true, false), (Shown(entries, EPopupView.MONEY), Shown(entries, EPopupView.CLEANER)));
            Assert.False(entries[EPopupView.MONEY].Close!.ActiveSelf);

            // A stacked popup opens over the one on show and does not join the wait.
            popups.Open(EPopupView.JEWEL25, isStack: true);
            game.Step();
            Assert.True(Shown(entries, EPopupView.JEWEL25));
            game.Run(1.1f);
            Assert.True(entries[EPopupView.MONEY].Close!.ActiveSelf);

            popups.Close(EPopupView.MONEY);
            // Both open popups are closed before the check, and the waiting CLEANER then gets two
            // steps to appear.
            popups.Close(EPopupView.JEWEL25);
            game.Step(2);
            Assert.True(Shown(entries, EPopupView.CLEANER));
        });

    [Fact]
    public void A_stage_switch_closes_all_but_the_store_packs_and_the_currency_notice() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out PopupView popups, out Dictionary<EPopupView, PopupEntry> entries);
            // Stacking puts all six on screen together; without it, all but the first would wait.
            foreach (EPopupView kind in entries.Keys)
                popups.Open(kind, isStack: true);
            game.Step();
            Assert.True(popups.IsActiveAnyone());

            popups.AllClose();
            // Order sorts by enum value, so the expected kinds must be listed in that order.
            Assert.Equal(
                [EPopupView.NOADS, EPopupView.CURRENCY_REFORM],
                entries.Keys.Where(kind => Shown(entries, kind)).Order()
            );
            // After AllClose, a plain Close no longer hides the store pack.
            popups.Close(EPopupView.NOADS);
            Assert.True(Shown(entries, EPopupView.NOADS));
        });

    [Fact]
    public void A_delayed_popup_opens_after_its_delay_of_game_time() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out PopupView popups, out Dictionary<EPopupView, PopupEntry> entries);
            popups.Open(EPopupView.SEGWAY, delay: 0.6f);
            // At 0.5 seconds the 0.6 second delay is still running; the next run brings the total
            // to 0.7, past its end.
            game.Run(0.5f);
            Assert.False(Shown(entries, EPopupView.SEGWAY));
            game.Run(0.2f);
            Assert.True(Shown(entries, EPopupView.SEGWAY));
        });

    private static bool Shown(Dictionary<EPopupView, PopupEntry> entries, EPopupView kind) =>
        entries[kind].Popup.ActiveSelf;

    private static TestWorld Start(out PopupView popups, out Dictionary<EPopupView, PopupEntry> entries)
    {
        var game = new TestWorld();
        SceneObject root = game.Spawn("Popups");
        entries = [];
        foreach (
            EPopupView kind in (EPopupView[])
                [
                    EPopupView.MONEY,
                    EPopupView.CLEANER,
                    EPopupView.JEWEL25,
                    EPopupView.NOADS,
                    EPopupView.CURRENCY_REFORM,
                    EPopupView.SEGWAY,
                ]
        )
        {
            SceneObject popup = root.AddChild(new SceneObject(kind.ToString()), active: false);
            // SEGWAY gets no close button, so the view must also open an entry whose Close is
            // null.
            SceneObject? close = kind == EPopupView.SEGWAY ? null : popup.AddChild("Close");
            entries[kind] = new PopupEntry(popup, close);
        }
        popups = root.Add(new PopupView { Popups = entries });
        return game;
    }
}
