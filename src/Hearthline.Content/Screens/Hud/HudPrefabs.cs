/*
 * Hud builds the whole tree in one pass: first the layers, then the purses and the side columns,
 * then each feature's own builder, and at the end the UIManager that receives their parts. The
 * builders hand back small bundles of references, and those references are the only link between a
 * feature's tree and the manager. Popups take a second path, since their entries are gathered into
 * one PopupView by EPopupView. The order of calls matters, because several builders need a layer,
 * column or part that an earlier one made.
 */
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The game scene's HUD with its popups, as a new hidden tree.</summary>
public static class HudPrefabs
{
    /// <summary>
    /// The money pill, the jewel slot and the jewel pill share this width, so the two bars line up
    /// at the right edge.
    /// </summary>
    private const float PillWidth = 200f;

    // The side buttons start below the guide line.
    private const float SideButtonTop = GuideLineScreen.Centre - 68f;

    // The left buttons start lower: while the player serves at the first restaurant's counter, its queue runs up to
    // the left edge above the player's row, and the waiting customers and their orders stay in view beside the column.
    private const float LeftButtonTop = 432f;

    // A column that has grown too long for the room below its top rises, so that its last tile stays clear of the
    // banner at the foot of the screen.
    private const float SideButtonFloor = Screen.ReferenceHeight - AdScreens.BannerHeight - Theme.Gap;

    /// <summary>The HUD canvas: the root carries the <see cref="UIManager"/>.</summary>
    /// <remarks>
    /// The star gauge stands at the top, the currencies at the top right, feature buttons down the sides; the middle
    /// is left to the world.
    /// </remarks>
    public static SceneObject Hud() => Hud(out _);

    /// <inheritdoc cref="Hud()"/>
    /// <param name="leftColumn">The column of feature buttons down the left side, where the map adds its own.</param>
    public static SceneObject Hud(out RectObject leftColumn)
    {
        // The canvas bears the manager's name from the start, but the UIManager component joins it
        // only near the end, once all the parts it refers to exist.
        RectObject canvas = Ui.Canvas(nameof(UIManager));
        RectObject hud = canvas.Layer("Hud");
        // The group sits on the HUD layer, so it governs what hangs there, such as the star gauge
        // and both side columns. The purses, effects and popups hang on the canvas beside it and
        // are not covered by it. A new element that should fade with the HUD belongs under this
        // layer.
        CanvasGroup group = hud.Add(new CanvasGroup());
        // The purses stay in view when the HUD fades for a phone order, so its reward can be seen to land.
        RectObject purses = canvas.Layer("Currencies");

        // One effects layer serves the star gauge, the event stage and the flying money and
        // jewels, so it has to exist before the first of them is built.
        RectObject effects = canvas.Layer("Effects");
        StarProgressUI star = StarGaugeScreen.Build(hud, effects);
        // The guide line is built before the side columns exist; it is given them further down
        // through SideColumns.
        GuideText guideText = GuideLineScreen.Build(hud);
        // The result is not kept, so neither the UIManager nor the PopupView gets a reference to
        // the hint from here.
        MoveHintScreen.Build(hud);

        // Offsets from the top edge are negative downwards: the money bar hangs at -12 and the
        // jewel slot at -66, so each step in the stack is 54 units.
        AmountParts money = purses.Pill(Icons.Money, "0", PillWidth).Named("Money").At(Anchor.TopRight, -10f, -12f);
        PriceBadgeScreen.Build(money.Rect);
        // The jewel bar keeps its place in the stack; its box shows once the player has a jewel.
        RectObject jewelBar = purses.Slot(PillWidth, money.Rect.Height, "Jewels").At(Anchor.TopRight, -10f, -66f);
        // There are two objects here: the slot, which stays active, and the pill that covers it,
        // which is hidden. The UIManager gets the pill as jewelBox, while the CurrencyView gets
        // the slot.
        AmountParts jewels = jewelBar.Pill(Icons.Jewel, "0", PillWidth).Named("Jewel box").Cover();
        jewels.Rect.Add(new JewelBoxMemory());
        jewels.Rect.SetActive(false);

        // Feature buttons down the left side; the right side holds the goal button.
        RectObject left = hud.Column(Theme.Gap).Named("Left buttons").At(Anchor.TopLeft, Theme.Gap, -LeftButtonTop);
        // The fit takes distances down from the top as positive numbers, while the column's own
        // position is negative, hence the changed signs. SideButtonTop is -220 - 68 = -288, so
        // HighestTop is 288; with Top at 432 the column has 144 units to rise before it reaches
        // the height at which the right column starts.
        left.Add(
            new SideColumnFit
            {
                Column = left,
                Top = LeftButtonTop,
                HighestTop = -SideButtonTop,
                Floor = SideButtonFloor,
            }
        );
        // The caller gets the live column, already holding the tiles added in this method, so
        // whatever it adds comes after them.
        leftColumn = left;
        // The later calls that take the left column add to it as they run, so the order of calls
        // sets the order of the tiles. Moving a call, even one far below, can move its tile.
        ButtonParts settings = left.TileButton(Icons.Settings, LocaleKey.Setting).Named("Settings");
        (RectObject totalButton, SceneObject totalDot, SceneObject totalBurst) = TotalUpgradePanels.Button(left);
        // The store is built before the ladder card, which goes into a slot that the store
        // returns.
        StoreScreen.Parts store = StoreScreen.Build(canvas, left, purses);
        LadderCard.Build(store.LadderSlot);
        NoAdsStoreScreen.Parts noAdsStore = NoAdsStoreScreen.Build(canvas, left, purses);
        // The right column starts at -288, which is 144 units higher than the left one, and it
        // gets no SideColumnFit here.
        RectObject right = hud.Column(Theme.Gap).Named("Right buttons").At(Anchor.TopRight, -Theme.Gap, SideButtonTop);
        // Both columns exist only now, so the guide line and the see-through component get them
        // here; a further side column would have to join both lists.
        guideText.SideColumns = [left, right];
        hud.Add(new SideTileSeeThrough { Columns = [left, right] });
        // The goal tile has a picture and no word, unlike the settings tile, which is given a
        // locale key.
        ButtonParts goal = right.TileButton(Icons.Exclamation, color: Palette.Star).PictureCentred().Named("Goal");
        // The mark breathes, so that a player who has lost the thread sees where to look.
        goal.Icon.Owner.Add(new Bounce());
        // The game manager is looked up at each press, so it need not exist while the HUD is being
        // built.
        goal.OnClick(() => Singletons.gameManager.FocusGoalButton());
        // The tile starts hidden and is handed to the UIManager as FocusGoalButton, the reference
        // through which it can be shown.
        goal.Rect.SetActive(false);
        (RectObject phone, SceneObject phoneDot, SceneObject phoneSparkle, Label phoneTime) = PhoneOrderScreen.Button(
            right
        );
        // Offers the rules add at run time stand under the phone order, the rolling quests' first.
        RectObject offerButtons = right.Column(Theme.Gap).Named("Offer buttons");
        // The offers have a column of their own inside the right one, so tiles that arrive later
        // stay together in its place. The same column goes to the UIManager as OfferButtonOffset.
        // It is made after the phone order's button and before the event stage is built, and that
        // order fixes its place.
        OfferButtonView offerButtonView = OfferButtons.Build(offerButtons);
        // The event stage must be built before the table of bars below, which takes its
        // EventMoneyBar.
        EventStageScreen.Parts fair = EventStageScreen.Build(canvas, right, purses, effects);
        // Each currency is mapped to the object that holds its place in the stack. For jewels that
        // is the outer slot and not the hidden pill inside it, so showing or moving a bar through
        // this table does not touch the pill's own visibility.
        var bars = new Dictionary<ECurrencyUIType, RectObject>
        {
            [ECurrencyUIType.Money] = money.Rect,
            [ECurrencyUIType.Jewel] = jewelBar,
            [ECurrencyUIType.EventMoney] = fair.EventMoneyBar,
        };
        CurrencyView currencyView = purses.Add(new CurrencyView { Bars = bars });

        // Each effector is tied to the icon inside its own bar, so the bars must be built first.
        // The money effector is used twice below, by the UIManager and by the component that
        // changes the money icon's sprite, and both must hold the same instance.
        CurrencyEffector moneyEffector = FlyingIcons.Effector(effects, "Money effects", Icons.Money, money.Icon.Rect);
        CurrencyEffector jewelEffector = FlyingIcons.Effector(effects, "Jewel effects", Icons.Jewel, jewels.Icon.Rect);

        UpgradePanelUI playerPanel = UpgradePanels.Player(canvas);
        // Hiring has two panels, as does the total upgrade below. Both variants are built each
        // time and go to separate fields of the UIManager, so a change to what they share has to
        // be made for each.
        UpgradePanelUI hiringPanel = UpgradePanels.Hiring(canvas);
        UpgradePanelUI hiringAlternating = UpgradePanels.HiringAlternating(canvas);
        PlayerTotalUpgradeUI totalPanel = TotalUpgradePanels.Alternating(canvas);
        PlayerTotalUpgradeUI totalPanelAB = TotalUpgradePanels.AB(canvas);
        UpgradeObjectView facilities = FacilityScreen.Build(canvas);
        StarLevelUpView levelUp = LevelUpScreen.Build(canvas);
        TutorialView tutorial = TutorialOverlay.Build(canvas);
        SettingView settingView = SettingsScreen.Build(canvas);
        (CleanerUI cleaner, PopupEntry cleanerPopup) = CleanerScreen.Build(canvas, left);
        PopupEntry ticketGuide = TicketGuideScreen.Build(canvas);
        (PopupEntry ticketExchange, RectObject exchangeButton) = TicketExchangeScreen.Build(canvas);
        PopupEntry currencyReform = CurrencyReformScreen.Build(canvas);
        // The phone order's bundle is split in two: its entries go to the PopupView and its views
        // to the UIManager. The pickups, the trial and the event stage are divided in the same
        // way.
        PhoneOrderScreen.Parts phoneOrders = PhoneOrderScreen.Build(canvas);
        OfflineRewardScreen.Parts offline = OfflineRewardScreen.Build(canvas);
        // The boosts come before the trial, which is given their GaugeRow. They are built on the
        // HUD layer, not on the canvas as the popups are.
        BoostScreens.Parts boosts = BoostScreens.Build(hud, left);
        PickupPopups.Parts pickups = PickupPopups.Build(canvas);
        TrialScreens.Parts trial = TrialScreens.Build(canvas, left, boosts.GaugeRow);
        InterstitialScreen.Parts countdown = InterstitialScreen.Build(canvas);
        DataSharingScreens.Parts sharing = DataSharingScreens.Build(canvas);
        // These entries arrive already keyed by EPopupView and form the base of the table of
        // popups below.
        Dictionary<EPopupView, PopupEntry> productPopups = OfferPopups.Build(canvas);
        SkinShopScreen.Parts skinShop = SkinShopScreen.Build(canvas, left);
        TopButtonView topButtons = SocialScreens.TopBar(hud);
        DevPanelScreen.Parts dev = DevPanelScreen.Build(canvas, left);
        // The view's layer holds only the table; the popups themselves hang elsewhere in the tree.
        // The table starts as a copy of the product popups, and the entries listed after it are
        // set by key, so an entry here replaces a product popup with the same key instead of
        // failing as a duplicate would in Add. A new popup needs its entry here as well as its
        // builder, or the PopupView will not know it.
        PopupView popups = canvas
            .Layer("Popups")
            .Add(
                new PopupView
                {
                    Popups = new Dictionary<EPopupView, PopupEntry>(productPopups)
                    {
                        [EPopupView.CLEANER] = cleanerPopup,
                        [EPopupView.TICKETGUIDE] = ticketGuide,
                        [EPopupView.TICKET_EXCHANGE] = ticketExchange,
                        [EPopupView.CURRENCY_REFORM] = currencyReform,
                        [EPopupView.PHONEORDER] = phoneOrders.OrderEntry,
                        [EPopupView.PHONEORDER2] = phoneOrders.WaitingEntry,
                        [EPopupView.EVENTSTAGE] = fair.Popup,
                        [EPopupView.MONEY] = pickups.Money,
                        [EPopupView.MOVESPEED] = pickups.MoveSpeed,
                        [EPopupView.CAPACITY] = pickups.Capacity,
                        [EPopupView.SEGWAY] = trial.Segway,
                        [EPopupView.BRIGHTDATA_PERMISSION] = sharing.Permission,
                        [EPopupView.BRIGHTDATA_PUBLICWEBDATA] = sharing.PublicWebData,
                    },
                }
            );
        // The guard is the last layer that this method adds to the canvas, and it starts hidden;
        // the UIManager holds the reference that can show it.
        SceneObject guard = canvas.Layer("AdScreenGuard").Solid().Hidden();

        canvas.Add(new BackKey());
        // The manager is made last because its fields are filled from the parts built above. The
        // Add calls inside the initializer run first, so the count-up labels and the sprite
        // changer are already on their objects when the manager joins the canvas. Some parts fill
        // two fields, such as totalButton and store.Button, and those pairs must go on naming the
        // same object. A part that gets no line here is never handed to the manager by this
        // method.
        canvas.Add(
            new UIManager
            {
                PopupView = popups,
                adScreenGuard = guard,
                UICanvasGroup = group,
                CurrencyView = currencyView,
                itemCountText = money.Label.Owner.Add(new CountUpLabel { Label = money.Label }),
                jewelBox = jewels.Rect,
                jewelCountText = jewels.Label.Owner.Add(new CountUpLabel { Label = jewels.Label }),
                moneyImage = money.Icon.Owner.Add(
                    new CurrenySpriteChagner
                    {
                        Image = money.Icon,
                        MainStageSprite = Icons.Money,
                        EventStageSprite = Icons.MoneyPurple,
                        Effector = moneyEffector,
                    }
                ),
                GuideText = guideText,
                ProgressUI = star,
                MoneyEffector = moneyEffector,
                JewelEffector = jewelEffector,
                SettingButton = settings,
                SettingView = settingView,
                TopButtonView = topButtons,
                FocusGoalButton = goal.Rect,
                playerUpgradeSlots = playerPanel,
                workerUpgradeSlots = hiringPanel,
                workerUpgrade2Slots = hiringAlternating,
                playerTotalUpgradeSlots = totalPanel,
                playerTotalUpgradeSlotsAB = totalPanelAB,
                playerTotalUpgradeButton = totalButton,
                playerTotalUpgradeButtonRectTransform = totalButton,
                playerTotalUpgradeButtonRedDot = totalDot,
                playerTotalUpgradeButtonParticle = totalBurst,
                StarLevelUpView = levelUp,
                UpgradeObjectView = facilities,
                Cleaner = cleaner,
                TutorialView = tutorial,
                TicketExchangeButton = exchangeButton,
                GO_PhoneOrder = phone,
                GO_PhoneOrderReddot = phoneDot,
                PS_PhoneOrder = phoneSparkle,
                TMP_PhoneOrderTime = phoneTime,
                PhoneOrderPopup = phoneOrders.Order,
                PhoneOrderPopup2 = phoneOrders.Waiting,
                GO_EventStageButton = fair.GO_EventStageButton,
                GO_EventStageButtonReddot = fair.GO_EventStageButtonReddot,
                RTF_EventStageButton = fair.RTF_EventStageButton,
                PS_EventStageButton = fair.PS_EventStageButton,
                TEXT_EventStageTime = fair.TEXT_EventStageTime,
                totalEventUpgradeSlots = fair.totalEventUpgradeSlots,
                totalEventUpgradeSlotsAB = fair.totalEventUpgradeSlotsAB,
                eventItemCountText = fair.eventItemCountText,
                EventMoneyEffector = fair.EventMoneyEffector,
                Skin15Effector = fair.Skin15Effector,
                offlineRewardUI = offline.Root,
                offlineRewardText = offline.Amount,
                offlineRewardImage = offline.Stack,
                offlineRewardGetButton = offline.GetButton,
                offlineRewardGetIcon = offline.GetIcon,
                OfferButtonOffset = offerButtons,
                playerCapacityBoostIcon = boosts.playerCapacity.Icon,
                playerCapacityBoostGauge = boosts.playerCapacity.Gauge,
                playerCapacityTimeText = boosts.playerCapacity.Time,
                playerMoveSpeedBoostIcon = boosts.playerMoveSpeed.Icon,
                playerMoveSpeedBoostGauge = boosts.playerMoveSpeed.Gauge,
                playerMoveSpeedTimeText = boosts.playerMoveSpeed.Time,
                playerMoveSpeedItemIconKind = boosts.playerMoveSpeedItemIconKind,
                playerPriceUpBoostIcon = boosts.playerPriceUp.Icon,
                playerPriceUpBoostGauge = boosts.playerPriceUp.Gauge,
                playerPriceUpTimeText = boosts.playerPriceUp.Time,
                workerCapacityBoostIcon = boosts.workerCapacity.Icon,
                workerCapacityBoostGauge = boosts.workerCapacity.Gauge,
                workerCapacityTimeText = boosts.workerCapacity.Time,
                workerMoveSpeedBoostIcon = boosts.workerMoveSpeed.Icon,
                workerMoveSpeedBoostGauge = boosts.workerMoveSpeed.Gauge,
                workerMoveSpeedTimeText = boosts.workerMoveSpeed.Time,
                foodEatSpeedBoostIcon = boosts.foodEatSpeed.Icon,
                foodEatSpeedBoostGauge = boosts.foodEatSpeed.Gauge,
                foodEatSpeedTimeText = boosts.foodEatSpeed.Time,
                workerCapacityBoostUI = boosts.workerCapacityBoostUI,
                workerMoveSpeedBoostUI = boosts.workerMoveSpeedBoostUI,
                playerPriceUpBoostUI = boosts.playerPriceUpBoostUI,
                foodEatSpeedBoostUI = boosts.foodEatSpeedBoostUI,
                workerCapacityBoostADButton = boosts.workerCapacityBoostADButton,
                workerMoveSpeedBoostADButton = boosts.workerMoveSpeedBoostADButton,
                playerPriceUpBoostADButton = boosts.playerPriceUpBoostADButton,
                foodEatSpeedBoostADButton = boosts.foodEatSpeedBoostADButton,
                workerCapacityBoostADButtonInfoText = boosts.workerCapacityBoostADButtonInfoText,
                workerMoveSpeedBoostADButtonInfoText = boosts.workerMoveSpeedBoostADButtonInfoText,
                playerPriceUpBoostADButtonInfoText = boosts.playerPriceUpBoostADButtonInfoText,
                foodEatSpeedBoostADButtonInfoText = boosts.foodEatSpeedBoostADButtonInfoText,
                moneyBoostMoneyText = pickups.moneyBoostMoneyText,
                moneyBoostMoneyItemUIKind = pickups.moneyBoostMoneyItemUIKind,
                playerMoveSpeedItemUIKind = pickups.playerMoveSpeedItemUIKind,
                playerMoveSpeedBoostText = pickups.playerMoveSpeedBoostText,
                playerMoveSpeedBoostTextTemp = pickups.playerMoveSpeedBoostTextTemp,
                playerMoveSpeedBoostTimeText = pickups.playerMoveSpeedBoostTimeText,
                playerMoveSpeedBoostTimeTextTemp = pickups.playerMoveSpeedBoostTimeTextTemp,
                playerCapacityBoostText = pickups.playerCapacityBoostText,
                playerCapacityBoostTextTemp = pickups.playerCapacityBoostTextTemp,
                playerCapacityBoostTimeText = pickups.playerCapacityBoostTimeText,
                playerCapacityBoostTimeTextTemp = pickups.playerCapacityBoostTimeTextTemp,
                moneyBoostAdButton = pickups.moneyBoostAdButton,
                moneyBoostJewelButton = pickups.moneyBoostJewelButton,
                playerMoveSpeedBoostAdButton = pickups.playerMoveSpeedBoostAdButton,
                playerMoveSpeedBoostJewelButton = pickups.playerMoveSpeedBoostJewelButton,
                playerCapacityBoostAdButton = pickups.playerCapacityBoostAdButton,
                playerCapacityBoostJewelButton = pickups.playerCapacityBoostJewelButton,
                segwayFreeExperienceTimeText = trial.segwayFreeExperienceTimeText,
                segwayFreeExperienceTimeTextTemp = trial.segwayFreeExperienceTimeTextTemp,
                segwayFreeAcceptButton = trial.segwayFreeAcceptButton,
                segwayADExperienceUI = trial.segwayADExperienceUI,
                segwayADExperienceTimeText = trial.segwayADExperienceTimeText,
                segwayADExperienceTimeTextTemp = trial.segwayADExperienceTimeTextTemp,
                segwayADCloseButton = trial.segwayADCloseButton,
                segwayADButton = trial.segwayADButton,
                segwayNoAdsButton = trial.segwayNoAdsButton,
                segwayNoAdsPrice = trial.segwayNoAdsPrice,
                segwayADExperienceButton = trial.segwayADExperienceButton,
                segwayExperienceBoostIcon = trial.segwayExperienceBoostIcon,
                segwayExperienceBoostGauge = trial.segwayExperienceBoostGauge,
                segwayExperienceTimeText = trial.segwayExperienceTimeText,
                interstitialReadyUI = countdown.interstitialReadyUI,
                interstitialReadyGauge = countdown.interstitialReadyGauge,
                interstitialReadyText = countdown.interstitialReadyText,
                StoreBannerGap = StoreScreen.BannerGap,
                iapStoreButton = store.Button,
                iapStoreButtonRectTransform = store.Button,
                iapStoreButtonParticle = store.Sparkle,
                IapStoreButtonReddot = store.RedDot,
                iapStoreUI = store.Root,
                iapStoreCanvas = store.Lift,
                iapStoreScroll = store.Scroll,
                iapStoreViewportRtf = store.Viewport,
                adsFreePackPurchaseSlot = store.AdsFreeSlot,
                adsFreePack15PerPurchaseSlot = store.AdsFree15Slot,
                adsFreePack30PerPurchaseSlot = store.AdsFree30Slot,
                premiumProPurchaseSlot = store.PremiumSlot,
                premiumPro10PerPurchaseSlot = store.Premium10Slot,
                premiumPro20PerPurchaseSlot = store.Premium20Slot,
                adSkipTicket60Slot = store.Ticket60Slot,
                adSkipTicket60Off40Slot = store.Ticket60Off40Slot,
                iapNoAdsStoreButton = noAdsStore.Button,
                noadsStoreUI = noAdsStore.Root,
                noadsStoreScroll = noAdsStore.Scroll,
                noadsStoreViewportRtf = noAdsStore.Viewport,
                offerButtonView = offerButtonView,
                SkinView = skinShop.View,
                skinButton = skinShop.Button,
                skinButtonRectTransform = skinShop.Button,
                skinButtonParticle = skinShop.Burst,
                GO_skinReddot = skinShop.RedDot,
                cheatKey = dev.Root,
                cheatKeyInterstitialText = dev.InterstitialReadout,
                cheatKeyDayText = dev.DayReadout,
                cheatKeyBrightDataDayText = dev.DataSharingReadout,
            }
        );
        // Hiding the root does not alter the parts' own states: when the canvas is shown, the goal
        // tile, the jewel box and the robot's tile stay hidden until each is turned on.
        canvas.SetActive(false);
        return canvas;
    }
}
