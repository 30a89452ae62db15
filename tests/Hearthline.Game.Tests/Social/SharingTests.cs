/*
 * Checks following our pages and sharing the invite link by playing sessions through
 * SocialRun.Play, with SocialRun.Pages or with no pages. A test presses the real buttons or calls
 * SNSFollowManager.TryFollow, runs a few frames so that the reward is booked, then compares money,
 * opened pages and what is shown. Where the once-only rule must outlast a restart, the string one
 * session returns starts the next as from. Follow and ShowAndClose wrap the follow and the single
 * popup, and CloseWhatCameUp clears other popups during the long wait.
 */
using Hearthline.InviteFriend;
using Hearthline.Services;
using Hearthline.SNSFollow;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// Following our pages and inviting friends: as shipped, with no pages, nothing of it shows; with pages, following
/// pays once per network after its page opened, and sharing the invite link pays its jewels once.
/// </summary>
public sealed class SharingTests
{
    // The follow-us popup comes by itself after ten minutes of play, from the second day on.
    private const float PopupSeconds = 600f;

    /// <summary>
    /// Ten minutes plus two minutes of slack, 720 seconds in all, after which the waiting loop
    /// gives up.
    /// </summary>
    private const float LongestWaitSeconds = PopupSeconds + 120f;

    private static readonly DateTimeOffset SecondDay = SocialRun.Morning.AddDays(1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_second_day_the_follow_popup_comes_after_ten_minutes_only_when_we_have_pages(bool withPages) =>
        Isolated.Run(() =>
        {
            SocialLinks.Addresses? pages = withPages ? SocialRun.Pages : null;
            // An empty first session, needed for its saved state: without it the next would be the
            // player's first day and the popup would not be due.
            string first = SocialRun.Play((app, game) => { }, SocialRun.Morning, pages: pages);
            Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        // The player takes the day's offline income and closes the day's offers as they come.
                        UIManager hud = Singletons.uiManager;
                        // Frames of 0.1 seconds make a round of 2 seconds 20 frames, and the whole
                        // wait at most 7200.
                        app.World.FrameSeconds = 0.1f;
                        float played = 0f;
                        // Ends as soon as the popup shows. Without pages it runs the full 720
                        // seconds, which is what shows that nothing comes.
                        for (; played < LongestWaitSeconds && !SNSFollowManager.IsVisibleSNSSinglePopup; played += 2f)
                        {
                            if (hud.IsOfflineRewardShown)
                                hud.GetOfflineReward();
                            CloseWhatCameUp(app);
                            app.World.Run(2f);
                        }
                        // Checked in both cases: with pages the popup must not come early, and
                        // without them the wait must have been long enough to count.
                        Assert.True((Clock.UtcNow - SecondDay).TotalSeconds >= PopupSeconds);
                        SNSFollowSinglePopupView? popup = app.Find<SNSFollowSinglePopupView>();
                        TopButtonView bar = Singletons.uiManager.TopButtonView!;
                        if (!withPages)
                        {
                            Assert.False(SNSFollowManager.IsVisibleSNSSinglePopup);
                            Assert.True(popup is null or { Owner.ActiveInHierarchy: false });
                            // Even when asked for directly, neither button may appear, and the bar
                            // that would hold them stays hidden.
                            game.ActiveShareButton();
                            game.ActiveInviteButton();
                            Assert.False(bar.Owner.ActiveSelf);
                            Assert.False(bar._sns.IsShown || bar._invite.IsShown);
                            return;
                        }
                        Assert.True(SNSFollowManager.IsVisibleSNSSinglePopup);
                        // Youtube comes first in the round, as nothing has been shown or followed
                        // yet.
                        Assert.Equal(ESNSType.Youtube, popup!.ShownType);
                        app.Click(popup.BTN_Close);
                        Assert.False(popup.Owner.ActiveSelf);
                        // Once it has gone, the follow-us button stands in the top bar.
                        Assert.True(bar.Owner.ActiveSelf && bar._sns.IsShown);
                    },
                    SecondDay,
                    from: first,
                    pages: pages
                )
            );
        });

    [Fact]
    public void The_follow_popup_asked_for_waits_until_the_skin_shop_has_closed() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    hud.SkinShopOpen(isForceOpen: true);
                    // The request must come while the shop is really on screen, so the test waits
                    // for the view and not just for the call.
                    app.World.RunUntil(() => hud.SkinView is { IsShown: true });
                    hud.OpenSNSPopup();
                    app.World.Run(3f);
                    // Three seconds with the shop open bring no popup; the request is kept, and
                    // after the shop closes it is met within five seconds without being made
                    // again.
                    Assert.False(SNSFollowManager.IsVisibleSNSSinglePopup);
                    hud.SkinShopClose();
                    app.World.RunUntil(() => SNSFollowManager.IsVisibleSNSSinglePopup, 5f);
                    Assert.False(hud.IsSkinShopShown);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            )
        );

    [Fact]
    public void Following_a_network_opens_its_page_and_pays_once_also_after_a_restart() =>
        Isolated.Run(() =>
        {
            int reward = 0;
            string played = SocialRun.Play(
                (app, game) =>
                {
                    TopButtonView bar = Singletons.uiManager.TopButtonView!;
                    game.ActiveShareButton();
                    Assert.True(bar._sns.IsShown);
                    // The red dot marks the button before the follow and must be gone once the
                    // popup closes after it.
                    Assert.True(bar._sns.GO_Reddot!.ActiveSelf);
                    app.Click(bar._sns._btnSelf!);
                    SNSFollowPopupView popup = app.Find<SNSFollowPopupView>()!;
                    SNSFollowPopupItemView shorts = popup._itemViews.Single(row => row._snsType == ESNSType.Tiktok);

                    // Read before the click and required to be above zero, since with a reward of
                    // 0 the money checks below would pass without a payment.
                    reward = SNSFollowManager.GetFollowCoinReward();
                    Assert.True(reward > 0);
                    int money = game.Money;
                    app.Click(shorts.BTN_TryFollow);
                    // The reward is booked a couple of frames after the click, so three frames
                    // pass before the money is read.
                    app.World.Step(3);
                    Assert.Equal(money + reward, game.Money);
                    Assert.Equal([SocialRun.Pages.ShortVideos], app.OpenedPages);
                    Assert.True(shorts.BTN_Following.Owner.ActiveSelf);

                    // Pressed again, the row visits the page and pays nothing more.
                    app.Click(shorts.BTN_Following);
                    app.World.Step(3);
                    Assert.Equal(money + reward, game.Money);
                    Assert.Equal(2, app.OpenedPages.Count);

                    app.Click(popup.BTN_Close);
                    Assert.False(popup.Owner.ActiveSelf);
                    Assert.False(bar._sns.GO_Reddot!.ActiveSelf);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            );
            Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        Assert.True(SNSFollowManager.GetIsFollowing(ESNSType.Tiktok));
                        int money = game.Money;
                        bool? answer = null;
                        // Called directly, a follow of a network already followed answers false
                        // and opens no page, unlike the row's button, which still visits it.
                        SNSFollowManager.TryFollow(ESNSType.Tiktok, paid => answer = paid);
                        app.World.Step(3);
                        Assert.Equal((false, money), (answer, game.Money));
                        Assert.Empty(app.OpenedPages);
                    },
                    SocialRun.Morning.AddHours(1),
                    from: played,
                    pages: SocialRun.Pages
                )
            );
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_follow_us_card_shows_only_networks_with_a_page_and_pays_from_there_once(bool withPages) =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    app.Click(hud.SettingButton);
                    SettingView settings = hud.SettingView;
                    Assert.True(settings.IsOpen);
                    Assert.Equal(withPages, settings.FollowUs!.ActiveInHierarchy);
                    if (!withPages)
                    {
                        Assert.All(settings._followItemViews, item => Assert.False(item.Owner.ActiveInHierarchy));
                        return;
                    }
                    SNSFollowPopupItemView photos = settings._followItemViews.Single(item =>
                        item._snsType == ESNSType.Instagram
                    );
                    int reward = SNSFollowManager.GetFollowCoinReward();
                    int money = game.Money;
                    app.Click(photos.BTN_TryFollow);
                    app.World.Step(3);
                    Assert.Equal(money + reward, game.Money);
                    Assert.Equal([SocialRun.Pages.Photos], app.OpenedPages);
                    // The row has two buttons of which one shows at a time; the swap is how it
                    // tells that the network is followed.
                    Assert.True(photos.BTN_Following.Owner.ActiveSelf && !photos.BTN_TryFollow.Owner.ActiveSelf);

                    // Pressed again it only visits the page; shown again, the card still knows it is followed.
                    app.Click(photos.BTN_Following);
                    app.World.Step(3);
                    Assert.Equal((money + reward, 2), (game.Money, app.OpenedPages.Count));
                    // Closing and reopening makes the card show itself anew, so a state kept just
                    // until closing would be caught.
                    app.Click(settings.BTN_Close);
                    app.Click(hud.SettingButton);
                    Assert.True(photos.BTN_Following.Owner.ActiveSelf);
                },
                SocialRun.Morning,
                pages: withPages ? SocialRun.Pages : null
            )
        );

    [Fact]
    public void A_network_whose_address_is_no_web_page_is_never_opened_marked_or_paid() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    int money = game.Money;
                    // No address, a file path, a script and a bare host name without a scheme:
                    // four values that do not name a web page.
                    foreach (string address in new[] { "", "file:///etc/passwd", "javascript:alert(1)", "example.com" })
                    {
                        // Registering again under the same path replaces the addresses for the
                        // next lookup. The with expression makes a copy, so SocialRun.Pages itself
                        // stays as it is for other tests.
                        app.World.World.Assets.Register(
                            SocialLinks.ResourcePath,
                            () => SocialRun.Pages with { VideoChannel = address }
                        );
                        bool? answer = null;
                        SNSFollowManager.TryFollow(ESNSType.Youtube, paid => answer = paid);
                        app.World.Step(3);
                        // A refusal must be reported: null, a callback that never came, would fail
                        // here.
                        Assert.Equal(false, answer);
                        Assert.False(SNSFollowManager.GetIsFollowing(ESNSType.Youtube));
                    }
                    Assert.Equal(money, game.Money);
                    Assert.Empty(app.OpenedPages);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            )
        );

    [Fact]
    public void A_page_that_no_browser_opened_leaves_the_network_unfollowed_and_unpaid_until_one_does() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    int money = game.Money;
                    app.Services.Links.Mode = ServiceMode.Failing;
                    Assert.False(Follow(app, ESNSType.Tiktok));
                    Assert.False(SNSFollowManager.GetIsFollowing(ESNSType.Tiktok));
                    Assert.Equal(money, game.Money);
                    Assert.Empty(app.OpenedPages);

                    // The failed try must leave nothing behind, so the same network can be
                    // followed in the same session.
                    app.Services.Links.Mode = ServiceMode.Working;
                    Assert.True(Follow(app, ESNSType.Tiktok));
                    Assert.Equal(money + SNSFollowManager.GetFollowCoinReward(), game.Money);
                    Assert.Equal([SocialRun.Pages.ShortVideos], app.OpenedPages);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            )
        );

    [Fact]
    public void Following_where_the_table_has_no_reward_pays_nothing_and_offers_no_negative_amount() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    // The follow reward is read from the ladder's amount table, so emptying that
                    // gives the case of no reward. The table is shared, hence the copy of its rows
                    // for the finally block.
                    List<List<int>> table = TimeRewardAmountByStage.StagebyRewardAmount;
                    List<List<int>> shipped = [.. table];
                    table.Clear();
                    try
                    {
                        int money = game.Money;
                        Assert.Equal(0, SNSFollowManager.GetFollowCoinReward());
                        // Opened while the table is empty, so that its rows show the amount worked
                        // out without one.
                        SNSFollowManager.ShowSNSPopup(null);
                        SNSFollowPopupView popup = app.Find<SNSFollowPopupView>()!;
                        Assert.All(popup._itemViews, row => Assert.Equal("+0", row.TMP_RewardAmount.Text));

                        // The follow itself still succeeds; a reward of 0 does not refuse it.
                        Assert.True(Follow(app, ESNSType.Youtube));
                        Assert.Equal(money, game.Money);
                    }
                    finally
                    {
                        table.AddRange(shipped);
                        Assert.NotEmpty(app.World.TakeErrors());
                    }
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            )
        );

    [Fact]
    public void The_single_popup_goes_round_the_networks_not_followed_and_shows_none_once_all_are() =>
        Isolated.Run(() =>
            SocialRun.Play(
                (app, game) =>
                {
                    // Select is lazy, so each popup is shown and closed as the comparison reaches
                    // it, in order. With three networks the fourth turn is the first one's again.
                    Assert.Equal(
                        [ESNSType.Youtube, ESNSType.Tiktok, ESNSType.Instagram, ESNSType.Youtube],
                        Enumerable.Range(0, 4).Select(_ => ShowAndClose(app))
                    );

                    // Following one takes it out of the round: the next round starts with the one after it.
                    Prefs.Plain.DeleteKey(SNSFollowSinglePopupController.VISIBLED_CACHE_KEY);
                    SNSFollowManager.TryFollow(ESNSType.Youtube, _ => { });
                    app.World.Step(3);
                    Assert.Equal(ESNSType.Tiktok, ShowAndClose(app));
                    // Two entries after one popup: the followed network takes its turn in the
                    // round without being shown.
                    Assert.Equal("0,1", Prefs.Plain.GetString(SNSFollowSinglePopupController.VISIBLED_CACHE_KEY));

                    foreach (ESNSType network in SNSFollowManager.Networks)
                        SNSFollowManager.TryFollow(network, _ => { });
                    app.World.Step(3);
                    bool hidden = false;
                    SNSFollowManager.ShowSNSSinglePopup(() => hidden = true);
                    // No frame has run since the call, so the callback must come at once; a caller
                    // waiting for the popup to close would otherwise never go on.
                    Assert.True(hidden);
                    Assert.False(SNSFollowManager.IsVisibleSNSSinglePopup);
                    game.ActiveShareButton();
                    Assert.False(Singletons.uiManager.TopButtonView!._sns.IsShown);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            )
        );

    [Fact]
    public void Sharing_the_invite_copies_our_link_and_pays_three_jewels_once_a_cancelled_share_pays_nothing() =>
        Isolated.Run(() =>
        {
            string played = SocialRun.Play(
                (app, game) =>
                {
                    TopButtonView bar = Singletons.uiManager.TopButtonView!;
                    Singletons.uiManager.OpenShareButton(isInvite: true, enablePlayCoolTime: false);
                    Assert.True(bar._invite.IsShown);

                    // No way to share: the popup closes, nothing is paid, and the offer stays.
                    int jewels = game.Jewel;
                    // ShareSheet.Clipboard is not set yet, so this share has nowhere to go.
                    app.Click(bar._invite._btnSelf!);
                    InviteFrieldsPopupView popup = app.Find<InviteFrieldsPopupView>()!;
                    app.Click(popup.BTN_TryShare);
                    Assert.False(popup.Owner.ActiveSelf);
                    Assert.Equal(jewels, game.Jewel);
                    // A failed try must not use up the offer, or the second press below would have
                    // nothing to open.
                    Assert.True(InviteFriendsHelper.IsOffered);

                    var copied = new List<string>();
                    // From here a share succeeds by handing its text to this list, so the link and
                    // the number of copies can be checked.
                    ShareSheet.Clipboard = copied.Add;
                    app.Click(bar._invite._btnSelf!);
                    Assert.True(popup.Owner.ActiveSelf);
                    app.Click(popup.BTN_TryShare);
                    Assert.Equal([SocialRun.Pages.InviteLink], copied);
                    Assert.Equal(jewels + InviteFriendsHelper.REWARD_JEWEL, game.Jewel);
                    Assert.False(popup.Owner.ActiveSelf);
                    Assert.False(bar._invite.IsShown);
                },
                SocialRun.Morning,
                pages: SocialRun.Pages
            );
            Isolated.Run(() =>
                SocialRun.Play(
                    (app, game) =>
                    {
                        // The paid share is remembered across the restart, so asking for the popup
                        // just calls back at once and pays nothing.
                        Assert.True(InviteFriendsHelper.IsAlreadyShared);
                        int jewels = game.Jewel;
                        bool hidden = false;
                        InviteFriendsHelper.ShowPopup(() => hidden = true);
                        Assert.True(hidden);
                        Assert.True(app.Find<InviteFrieldsPopupView>() is null or { Owner.ActiveSelf: false });
                        Assert.Equal(jewels, game.Jewel);
                    },
                    SocialRun.Morning.AddHours(1),
                    from: played,
                    pages: SocialRun.Pages
                )
            );
        });

    // What a player does with whatever opens by itself meanwhile, an offer or the daily pack: closes it.
    private static void CloseWhatCameUp(TestApp app)
    {
        // Takes the last usable button with Close in its name that is also the control found at
        // its own centre. The second condition leaves out buttons covered by something else, whose
        // click would land on the cover. One call presses at most one button, so the waiting loop
        // calls it every round; with none to press it does nothing.
        Button? close = app
            .World.World.Graph.FindAll<Button>()
            .LastOrDefault(button =>
                button.IsUsable
                && button.Owner.Name.Contains("Close", StringComparison.Ordinal)
                && app.World.World.Canvases.ControlAt(button.Rect.ScreenRect.Center) == button
            );
        if (close is not null)
            app.Click(close);
    }

    /// <summary>Follows a network as the settings do, and gives the reward its two frames.</summary>
    private static bool Follow(TestApp app, ESNSType network)
    {
        bool? answer = null;
        SNSFollowManager.TryFollow(network, paid => answer = paid);
        app.World.Step(3);
        return answer ?? throw new InvalidOperationException("The follow did not answer.");
    }

    /// <summary>
    /// Shows the next popup of the round, notes its network and closes it, so the next call can
    /// show another. At least one network must be unfollowed, since otherwise no popup opens and
    /// there is nothing to click.
    /// </summary>
    private static ESNSType ShowAndClose(TestApp app)
    {
        SNSFollowManager.ShowSNSSinglePopup(null);
        SNSFollowSinglePopupView popup = app.Find<SNSFollowSinglePopupView>()!;
        ESNSType shown = popup.ShownType;
        app.Click(popup.BTN_Close);
        Assert.False(SNSFollowManager.IsVisibleSNSSinglePopup);
        return shown;
    }
}
