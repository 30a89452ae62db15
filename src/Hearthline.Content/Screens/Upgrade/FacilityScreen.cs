/*
 * Build makes an upgrade panel and a change-type panel for each kind, then one UpgradeObjectView
 * that holds them all. The buttons are wired before that view exists, so their handlers fetch it
 * through a delegate when tapped. A tap on a card only calls SelectPreview; the pay buttons go
 * through Choose to the handlers of their kind. Panels are found by position, so their order
 * follows the enum's values.
 */
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The facility popup: for each kind of station an upgrade panel and a change-type panel, each with three looks side
/// by side. A tap on a look shows it on the station; its button takes it: the two basic looks for free, the special
/// look for an ad or for jewels.
/// </summary>
internal static class FacilityScreen
{
    public const string UpgradeTitle = "FACILITY_UPGRADE";
    public const string ChangeTypeTitle = "FACILITY_CHANGE_TYPE";
    public const string ChooseKey = "FACILITY_CHOOSE";

    private const int Looks = 3;
    /// <summary>
    /// Looks count from 0: 0 and 1 get one free button, 2 gets the ad and jewel pair.
    /// </summary>
    private const int SpecialLook = 2;
    private const float CardWidth = 184f;
    private const float ThumbnailSize = 132f;
    private const float PayWidth = 168f;

    /// <summary>
    /// Panel indexes this for each kind it is given, so a kind without an entry throws while the
    /// screen is being built.
    /// </summary>
    private static readonly Dictionary<EUpgradeObjectView, Sprite> IconOf = new()
    {
        [EUpgradeObjectView.MACHINE] = Icons.Oven,
        [EUpgradeObjectView.COUNTER] = Icons.Counter,
        [EUpgradeObjectView.DRIVETHUCOUNTER] = Icons.DriveThrough,
        [EUpgradeObjectView.PACKAGETABLE] = Icons.Package,
        [EUpgradeObjectView.TABLE] = Icons.Table,
    };

    public static UpgradeObjectView Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Facility");
        UpgradeObjectView? view = null;
        // Reads the variable at call time, not when the handler is made. It is null until the end
        // of Build, so nothing may call it while the panels are being laid out.
        UpgradeObjectView View() => view!;
        var selects = new List<Button>();
        // GetValues sorts by value, and Build later uses (int)COUNTER as a position, so the values
        // up to COUNTER must run from 0 without gaps and Total must not come before it.
        EUpgradeObjectView[] kinds =
        [
            .. Enum.GetValues<EUpgradeObjectView>().Where(k => k != EUpgradeObjectView.Total),
        ];
        // The spread runs Panel at once, so selects is full before the view receives it: four
        // buttons per kind, in the order look 0, look 1, ad, jewels. The change-type panels pass
        // null and add none.
        FacilityPanelUI[] upgrades = [.. kinds.Select(kind => Panel(layer, kind, isChangeType: false, View, selects))];
        FacilityPanelUI[] changes = [.. kinds.Select(kind => Panel(layer, kind, isChangeType: true, View, null))];
        view = layer.Add(
            new UpgradeObjectView
            {
                UpgradePanels = upgrades,
                ChangeTypePanels = changes,
                BTN_Selects = selects,
                // The hand points up at each look's first pay button, from below the card, so that the card's
                // picture, abilities and stars stay in view.
                TF_Tutorials = [.. upgrades[(int)EUpgradeObjectView.COUNTER].PayButtons.Select(pay => pay[0].Owner)],
                CounterCanvases = upgrades[(int)EUpgradeObjectView.COUNTER].Cards,
            }
        );
        return view;
    }

    private static FacilityPanelUI Panel(
        RectObject layer,
        EUpgradeObjectView kind,
        bool isChangeType,
        Func<UpgradeObjectView> view,
        List<Button>? counterButtons
    )
    {
        PopupParts popup = layer.Popup(
            isChangeType ? ChangeTypeTitle : UpgradeTitle,
            Palette.Accent,
            onClose: () => view().HandlersOf(kind).Close(isChangeType)(),
            width: 640f
        );
        popup.Root.Named($"{kind} {(isChangeType ? "change type" : "upgrade")}");
        RectObject heading = popup.Body.Row(Theme.Gap).Named("Heading").Snug();
        heading.Icon(IconOf[kind], 56f);
        Label level = heading.Label(TextStyle.Heading);

        RectObject cards = popup.Body.Row(Theme.Gap).Named("Looks").Snug();
        var thumbnails = new List<Image>();
        var abilities = new List<Label>();
        var stars = new List<Label>();
        var marks = new List<SceneObject>();
        var jewelButtons = new List<(CurrencyButtonView, Action)>();
        var cardCanvases = new List<Canvas>();
        var payButtons = new List<IReadOnlyList<Button>>();
        for (int look = 0; look < Looks; look++)
        {
            // The handlers below capture this copy. The loop variable is shared by all passes and
            // would read 3 in each of them once the loop ends.
            int type = look;
            RectObject column = cards
                .Column(Theme.SmallGap, new Insets(Theme.SmallGap, Theme.Gap))
                .Named($"Look {look}")
                .Wide(CardWidth)
                .Backed(Theme.Card, Theme.CardFace);
            RectObject card = column;
            // Drawn in place; the counter tutorial lifts the card it points at above its dim.
            cardCanvases.Add(card.Add(new Canvas { OverrideSorting = false }));
            RectObject mark = card.Slot(name: "Chosen");
            // The mark is a child of the column that stacks the picture and buttons; outside the
            // layout it can cover the card without taking a place in the stack.
            mark.IgnoresLayout = true;
            mark.Cover().Backed(Palette.Star.WithAlpha(0.35f), Theme.Rounded);
            mark.SetActive(false);
            Image thumbnail = column.Icon(IconOf[kind], ThumbnailSize);
            Label ability = column
                .Label(TextStyle.Small with { Color = Palette.Text, Material = FontMaterial.Plain })
                .Wrapped();
            ability.Align = Anchor.Center;
            RectObject starRow = column.Row(4f).Snug();
            starRow.Icon(Icons.Star, 32f);
            Label star = starRow.Label(TextStyle.Body);
            card.Clickable(() => view().SelectPreview(kind, type, isChangeType));

            if (look < SpecialLook)
            {
                ButtonParts choose = column.Button(ChooseKey).Wide(PayWidth);
                choose.OnClick(() => Choose(view(), kind, type, isChangeType, EFacilityPayment.Free));
                counterButtons?.Add(choose);
                payButtons.Add([choose.Button]);
            }
            else
            {
                ButtonParts ad = column.AdButton(LocaleKeyFree()).Wide(PayWidth);
                ad.OnClick(() => Choose(view(), kind, type, isChangeType, EFacilityPayment.Ad));
                CurrencyButtonView jewels = CurrencyButtons.Make(column, PayWidth, Icons.Jewel);
                // The jewel button's action is not attached here but travels with the button in
                // JewelButtons.
                jewelButtons.Add((jewels, () => Choose(view(), kind, type, isChangeType, EFacilityPayment.Jewel)));
                counterButtons?.Add(ad);
                counterButtons?.Add(jewels.Button);
                // The ad comes first, so the tutorial target taken from pay[0] is the ad button on
                // the special look.
                payButtons.Add([ad.Button, jewels.Button]);
            }
            thumbnails.Add(thumbnail);
            abilities.Add(ability);
            stars.Add(star);
            marks.Add(mark);
        }
        // The lists passed here, Cards and PayButtons hold one entry per look, in look order.
        // JewelButtons holds a single entry, for look 2, so it can't be indexed by look.
        return new FacilityPanelUI(popup.Root, level, thumbnails, abilities, stars, marks)
        {
            JewelButtons = jewelButtons,
            Cards = cardCanvases,
            PayButtons = payButtons,
        };
    }

    private static string LocaleKeyFree() => Quorvel.Statics.LocaleKey.Free;

    /// <summary>
    /// Choice picks a delegate by panel and payment, which then runs with the look's index: jewels
    /// on the upgrade panel give Choice(false, Jewel)(2).
    /// </summary>
    private static void Choose(
        UpgradeObjectView view,
        EUpgradeObjectView kind,
        int type,
        bool isChangeType,
        EFacilityPayment payment
    ) => view.HandlersOf(kind).Choice(isChangeType, payment)(type);
}
