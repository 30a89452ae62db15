/*
 * Photographs the site described by one plan file in four scenes, which differ in focus, view size
 * and whether rooms and structures are shown, then lays the scenery kinds out on a sheet. Each
 * scene runs in its own world, so Show reads the plan and builds the site anew each time.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The first restaurant's site without its stations, and every prop that a site can use.</summary>
public sealed class SitePage : GalleryPage
{
    private const int Wide = 1800;

    public override void Draw(Studio studio)
    {
        studio.Scene("site-new", root => Show(root, isOpen: false, new(2, 0, 6), 23f), 0f, Wide);
        studio.Scene("site-open", root => Show(root, isOpen: true, new(2, 0, 6), 23f), 0f, Wide);
        studio.Scene("site-door", root => Show(root, isOpen: false, new(-5, 0, 4), 10f), 0f, Wide);
        studio.Scene("site-rooms", root => Show(root, isOpen: true, new(15, 0, 9), 10f), 0f, Wide);
        // The kinds are selected lazily, so no prop is built when the sheet isn't wanted.
        studio.Sheet(
            "site-props",
            SceneryCatalog.Kinds.Select(kind => new Exhibit(kind.Key, kind.Value.Model(text: "PIZZA")) { Yaw = 0f })
        );
    }

    private static void Show(SceneObject root, bool isOpen, Vector3 focus, float size)
    {
        SitePlan plan = PlanFile.Read<SitePlan>("Stage/Stage_01.site.json");
        Site site = Site.Build(plan, root);
        // Rooms and structures are set together, in both cases explicitly, so the picture doesn't
        // depend on how Build leaves them.
        foreach (SceneObject part in plan.Rooms.Select(room => site.Room(room.Id)).Concat(site.Structures))
            part.SetActive(isOpen);
        Studio.AddCamera(root, focus, size);
    }
}
