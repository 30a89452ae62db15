/*
 * Builds four selling counters, each a cabinet in a StationLook with its own things on top, and a
 * marker for empty places. The kiosk, take-out table and show case stand their things at
 * CounterModels' height and so follow it; the goods stall shares only the depth and has a lower
 * cabinet of 0.6.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The selling stations that have no grades.</summary>
public static class ShopModels
{
    public const float Width = 3f;
    public const float GoodsWidth = 2.2f;
    public const float ShowCaseWidth = 2f;
    public const float Depth = CounterModels.Depth;
    public const float Top = CounterModels.Top;

    /// <summary>Two order screens, which face the customers on its +Z side.</summary>
    public static readonly Model Kiosk = new(s =>
    {
        StationLook look = StationLook.Diner with { Main = Orange, Frame = Slate };
        s.Cabinet(look, Width, Depth);
        s.Mat(look, 2.6f).At(0, Top, -0.12f);
        // Built once and mirrored to X -0.8. What lies on a screen is stacked outwards from its
        // face at 0.07: the picture at 0.075, the button at 0.082.
        Shape screen = s.Group().At(0.8f, Top + 0.45f, 0.5f).Turn(-8, 0, 0).MirrorX();
        screen.RoundBox(0.8f, 1.05f, 0.14f, 0.06f, Accent);
        screen.Decal(Outlines.Rectangle(0.66f, 0.84f), Sky).At(0, 0.02f, 0.075f).Glow(0.8f);
        screen.Include(FoodModels.Pizza).Turn(90, 0, 0).Scale(0.72f, 0.2f, 0.72f).At(0, 0.15f, 0.075f).Glow(0.5f);
        screen.Decal(Outlines.RoundedRectangle(0.46f, 0.17f, 0.08f, 2), Palette.Money).At(0, -0.26f, 0.082f).Glow(0.8f);
        screen.Front(0, 0.1f, -0.075f).Decal(Outlines.Star(0.22f, 0.11f), Cream);
    });

    /// <summary>The mark of an empty place on a shelf: a ring of little dots where the food goes.</summary>
    public static readonly Model EmptyPlace = new(s => s.Disc(0.045f, Cream, 6).At(0.26f, Joinery.Film, 0).Around(10));

    public static readonly Model TakeOutTable = new(s =>
    {
        StationLook look = StationLook.Diner with { Main = Green, Top = Cream, Frame = DarkWood };
        s.Cabinet(look, Width, Depth);
        s.Mat(look, 1.5f).At(-0.65f, Top, 0);
        s.Box(0.07f, 1.3f, 0.07f, look.Frame, bevel: 0).On(0, Top, 0.52f);
        // The disc's lower edge is at Top + 1.08 and the post ends at Top + 1.3, inside it, so the
        // two join.
        Shape sign = s.Group().At(0, Top + 1.5f, 0.52f);
        sign.Extrude(Outlines.Circle(0.42f, 14), 0.09f, look.Main);
        sign.Decal(Outlines.Circle(0.35f, 14), White).At(0, 0, 0.05f).MirrorZ();
        sign.Include(PackageModels.Bag).Scale(1.05f, 1.05f, 0.55f).At(0, -0.25f, 0);
    });

    /// <summary>A market stall with every souvenir on show.</summary>
    public static readonly Model GoodsTable = new(s =>
    {
        StationLook look = StationLook.Candy with { Main = Purple, Frame = Jewel };
        s.Cabinet(look, GoodsWidth, Depth, 0.6f);
        s.Box(GoodsWidth - 0.3f, 0.28f, 0.48f, Pink).On(0, 0.6f, 0.28f);
        s.Box(0.08f, 1.6f, 0.08f, White, bevel: 0).On(GoodsWidth / 2 - 0.08f, 0.6f, 0.5f).MirrorX();
        s.Canopy(Jewel, White, GoodsWidth + 0.1f, 0.7f).At(0, 2.15f, 0.42f);
        // The first three goods stand on the step, whose top is 0.6 + 0.28 = 0.88, and the next
        // three on the cabinet behind it. Index 4 gets X 0, height 0.6 and Z -0.28. There are six
        // places: a seventh would land on the fourth.
        foreach ((int index, Model goods) in GoodsModels.All.Index())
            s.Include(goods).At((index % 3 - 1) * 0.64f, index < 3 ? 0.88f : 0.6f, index < 3 ? 0.28f : -0.28f);
    });

    public static readonly Model ShowCase = new(s =>
    {
        StationLook look = StationLook.Seaside;
        s.Cabinet(look, ShowCaseWidth, Depth);
        s.Mat(look, 1.5f).At(0, Top, 0);
        s.Box(ShowCaseWidth - 0.2f, 0.5f, 0.04f, Glass, bevel: 0).On(0, Top, 0.52f).FadeTo(White);
        // The taper halves the pane's depth towards its top, and the mirror makes the other side.
        s.Box(0.04f, 0.5f, 1f, Glass, bevel: 0).Taper(1, 0.5f).On(0.9f, Top, 0.02f).FadeTo(White).MirrorX();
        s.Box(ShowCaseWidth - 0.1f, 0.05f, 0.08f, look.Main, bevel: 0).On(0, Top + 0.5f, 0.52f);
    });
}
