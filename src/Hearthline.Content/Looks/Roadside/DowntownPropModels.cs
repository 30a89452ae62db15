using static Hearthline.Content.DowntownColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The city round the chicken shop: tall brick fronts with fire escapes, the metro's steps, a kiosk of papers.</summary>
internal static class DowntownPropModels
{
    private const float FacadeWidth = 8f;
    private const float FacadeDepth = 4f;
    private const float StoreyHeight = 2.6f;
    private const int Storeys = 4;

    /// <summary>A four-storey block front with windows, a cornice and a zig-zag fire escape, its face toward -Z.</summary>
    public static void CityFacade(Shape s, Color brick)
    {
        float height = StoreyHeight * Storeys;
        s.Box(FacadeWidth, height, FacadeDepth, brick, bevel: 0.05f).On(0, -0.05f, 0);
        s.Box(FacadeWidth + 0.3f, 0.35f, FacadeDepth + 0.3f, Bone, bevel: 0.06f).On(0, height - 0.05f, 0);
        s.Box(FacadeWidth + 0.1f, 0.9f, FacadeDepth + 0.1f, Soot, bevel: 0.03f).On(0, -0.05f, 0);
        Shape front = s.Front(0, 0, -FacadeDepth / 2 - Joinery.Film);
        for (int storey = 1; storey < Storeys; storey++)
        {
            float y = storey * StoreyHeight + 1.1f;
            Shape row = front.Group().At(-2.7f, y, 0).Repeat(4, 1.8f, 0, 0);
            row.Panel(Outlines.RoundedRectangle(1.0f, 1.4f, 0.08f), Bone);
            row.Panel(Outlines.RoundedRectangle(0.8f, 1.2f, 0.06f), Sky.Darker(0.1f)).At(0, 0, -Joinery.Film);
            row.Panel(0.06f, 1.2f, Bone).At(0, 0, -2 * Joinery.Film);
        }
        front.Panel(Outlines.RoundedRectangle(6.4f, 1.6f, 0.1f), Sky.Darker(0.2f)).At(0, 1.4f, 0);
        front.Panel(7.0f, 0.5f, Mustard).At(0, 2.5f, -Joinery.Film);
        // The fire escape: a landing under each upper storey's windows, joined by ladders.
        for (int storey = 1; storey < Storeys; storey++)
        {
            float y = storey * StoreyHeight + 0.3f;
            s.Box(3.0f, 0.06f, 0.8f, Ink, bevel: 0).On(1.8f, y, -FacadeDepth / 2 - 0.4f);
            s.Box(3.0f, 0.5f, 0.04f, Ink, bevel: 0).On(1.8f, y, -FacadeDepth / 2 - 0.78f);
            float side = storey % 2 == 0 ? 0.6f : 3.0f;
            s.Box(0.06f, StoreyHeight, 0.06f, Ink, bevel: 0).Turn(0, 0, 28).On(side, y, -FacadeDepth / 2 - 0.4f);
        }
        s.Box(0.8f, 1.2f, 0.8f, Soot, bevel: 0.04f).On(-2.8f, height + 0.3f, 0.8f);
    }

    /// <summary>The steps down to the metro under a green railing and a lamp-lit sign.</summary>
    public static void MetroEntrance(Shape s, Color railing, string text)
    {
        s.Box(2.4f, 0.04f, 3.6f, Charcoal, bevel: 0).On(0, -0.02f, 0);
        s.Box(2.0f, 0.05f, 0.45f, Stone, bevel: 0).On(0, 0.01f, -1.2f).Repeat(6, 0, -0.001f, 0.45f);
        s.Box(0.08f, 1.0f, 3.6f, railing, bevel: 0.02f).On(1.2f, 0, 0).MirrorX();
        s.Box(2.5f, 1.0f, 0.08f, railing, bevel: 0.02f).On(0, 0, 1.8f);
        s.Cylinder(0.06f, 2.3f, railing, sides: 6).On(1.2f, 0, -1.8f).MirrorX();
        Shape sign = s.Group().At(0, 2.4f, -1.8f);
        sign.Box(2.6f, 0.55f, 0.12f, railing, bevel: 0.03f);
        sign.Panel(2.4f, 0.4f, White).At(0, 0, -0.065f);
        sign.Letters(text, 0.3f, 2.2f, railing).At(0, 0, -0.07f);
        s.Sphere(0.14f, Lamp, 8).At(1.2f, 2.45f, -1.8f).Glow().MirrorX();
    }

    /// <summary>A news kiosk: a green booth with papers fanned on its counter and a striped awning.</summary>
    public static void NewsStand(Shape s, Color booth)
    {
        s.RoundBox(1.8f, 2.0f, 1.2f, 0.1f, booth).On(0, 0, 0);
        s.Box(2.0f, 0.12f, 1.5f, Bone, bevel: 0.03f).On(0, 2.0f, 0);
        s.Box(1.6f, 0.08f, 0.5f, Soot, bevel: 0.02f).On(0, 0.95f, -0.8f);
        Color[] papers = [White, Mustard, BrickRed, Sky, White];
        for (int i = 0; i < papers.Length; i++)
            s.Box(0.26f, 0.02f, 0.36f, papers[i], bevel: 0).Turn(0, -10 + 5 * i, 0).On(-0.6f + 0.3f * i, 1.03f, -0.8f);
        s.Front(0, 1.5f, -0.61f).Panel(Outlines.RoundedRectangle(1.3f, 0.6f, 0.06f), Bone);
        s.Front(0, 1.5f, -0.62f).Letters("NEWS", 0.34f, 1.1f, BrickRed);
        s.Box(2.0f, 0.06f, 0.7f, Mustard, bevel: 0).Turn(-18, 0, 0).On(0, 2.0f, -0.95f);
    }

    /// <summary>A traffic light on its post, the lamps facing -Z.</summary>
    public static void TrafficLight(Shape s, Color paint)
    {
        s.Cylinder(0.08f, 3.2f, paint, sides: 8).On(0, -0.05f, 0);
        Shape head = s.Group().At(0, 3.0f, -0.15f);
        head.RoundBox(0.4f, 1.1f, 0.3f, 0.06f, paint).On(0, 0, 0);
        Color[] lamps = [Lime, Mustard, BrickRed];
        for (int i = 0; i < lamps.Length; i++)
            head.Front(0, 0.2f + 0.35f * i, -0.16f).Dot(0.11f, lamps[i], 10).Glow(i == 0 ? 1f : 0.3f);
        s.Box(0.3f, 0.4f, 0.2f, Mustard, bevel: 0.03f).On(0.2f, 1.2f, -0.1f);
    }
}
