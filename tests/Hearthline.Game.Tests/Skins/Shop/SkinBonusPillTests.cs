/*
 * Measures the bonus rows of the shipped skins in each offered language instead of comparing fixed
 * texts. The one test opens the shop once, then for each language scrolls to each skin that has a
 * bonus and checks two widths: a name's preferred width against its box, and the whole note
 * against the sheet around it. Misfits are gathered in a list that must be empty at the end, so
 * one run names them all.
 */
using Hearthline.Content;
using Hearthline.Desktop;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The wardrobe's bonus pills, set with the real fonts in every language the game offers.</summary>
public sealed class SkinBonusPillTests
{
    /// <summary>Half a pixel for the rounding of a measured width.</summary>
    private const float Slack = 0.5f;

    [Fact]
    public void Every_shipped_skin_s_bonuses_read_on_one_line_each_and_fit_side_by_side_in_every_language() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            Assert.True(Statics.Helper.LoadFromResources());
            // Set before the shop opens, so that its texts are laid out with the measurer whose
            // widths are compared below.
            game.World.Canvases.TextMeasurer = Typesetter.Shared;
            game.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
            game.Spawn("Skins").Add(new SkinManager());
            game.Step();
            ui.SkinShopOpen(true);
            game.RunUntil(() => ui.SkinView is { IsShown: true });
            SkinView view = ui.SkinView!;
            var note = (RectObject)view.Note;
            var sheet = (RectObject)note.Parent!;
            SkinForm[] withBonuses = [.. view.Cards.Where(card => card.Data!.HasAbility)];
            // Skins with a pair of bonuses among them, the widest case.
            Assert.Contains(withBonuses, card => card.Data!.AbilityType02 != ESkinAbilityType.None);

            List<string> faults = [];
            foreach (LanguageInfo language in InterfaceAssets.Offered)
            {
                App.Language = language.Language;
                foreach (SkinForm card in withBonuses)
                {
                    // The note follows the centred card, so each card is scrolled to and the world
                    // stepped before anything is measured.
                    view.SetScrollPosition(card.MenuIndex);
                    game.Step(2);
                    string where = $"{language.Code}, skin {card.Data!.id}";
                    foreach (SkinBonusRow row in view.NoteRows.Where(row => row.Root.ActiveSelf))
                    {
                        if (row.Name.PreferredWidth > row.Name.Rect.Width + Slack)
                            faults.Add(
                                $"{where}: '{row.Name.Text}' takes a second line ({row.Name.PreferredWidth} in {row.Name.Rect.Width}, size {row.Name.FontSize})"
                            );
                    }
                    Rect pills = note.ScreenRect;
                    Rect room = sheet.ScreenRect;
                    // Both edges must keep a gap: on a sheet from 0 to 400 the pills may run from
                    // Gap to 400 - Gap, with Slack allowed on either side.
                    if (pills.Min.X < room.Min.X + Theme.Gap - Slack || pills.Max.X > room.Max.X - Theme.Gap + Slack)
                        faults.Add($"{where}: the pills span {pills.Min.X}..{pills.Max.X}, past the sheet's margins");
                }
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
}
