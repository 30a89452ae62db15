/*
 * Compares a walkable shape updated through Changed with one built from scratch for the same
 * footprints. Each named case gives the footprints before and after. The two results are compared
 * by where they place a grid of points and not by their outlines, so they may differ in island
 * order or corner points and still pass.
 */
namespace Hearthline.Tests;

/// <summary>A floor changed in place must be the floor that building it anew gives, whatever the change was.</summary>
public sealed class WalkableShapeTests
{
    private const float Clearance = 0.3f;

    private static readonly NavFloor[] Floors = [new(new Rect(-10, -10, 20, 20))];
    private static readonly Footprint Counter = Box(-4, 0, 3, 1);
    private static readonly Footprint Oven = Box(3, 3, 1, 1);

    /// <summary>
    /// The sizes are half extents: Counter covers x from -7 to -1, and the box that grows out of it
    /// covers -5 to 1, so the two overlap and must merge.
    /// </summary>
    private static readonly Dictionary<string, (Footprint[] Before, Footprint[] After)> ChangesByName = new()
    {
        ["a station is built"] = ([Counter], [Counter, Oven]),
        ["it pops in small and stands at full size"] = ([Counter, Box(3, 3, 0.2f, 0.2f)], [Counter, Oven]),
        ["it grows out of another"] = ([Counter], [Counter, Box(-2, 0, 3, 1)]),
        ["two come at once"] = ([], [Oven, Counter]),
        ["it shrinks"] = ([Counter, Oven], [Counter, Box(3, 3, 0.2f, 0.2f)]),
        ["it moves"] = ([Counter, Oven], [Counter, Box(5, 3, 1, 1)]),
        ["it goes"] = ([Counter, Oven], [Counter]),
        ["the same ones in another order"] = ([Counter, Oven], [Oven, Counter]),
    };

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_floor_is_the_floor_built_anew(string change)
    {
        (Footprint[] before, Footprint[] after) = ChangesByName[change];
        var old = new WalkableShape(Floors, [.. before], Clearance);
        // The result is dropped. Asking for it makes the change start from a shape whose islands
        // have been worked out.
        old.Islands(NavAreas.All);

        WalkIsland[] changed = old.Changed([.. after]).Islands(NavAreas.All);
        WalkIsland[] anew = new WalkableShape(Floors, [.. after], Clearance).Islands(NavAreas.All);

        // The grid runs one unit past the floor on each side, so clamping from outside is compared
        // as well.
        for (float x = -11; x <= 11; x += 0.25f)
        {
            for (float z = -11; z <= 11; z += 0.25f)
            {
                var point = new Vector2(x, z);
                Assert.True(
                    Vector2.Distance(Clamp(changed, point), Clamp(anew, point)) < 0.01f,
                    $"When {change}, {point} is placed apart."
                );
            }
        }
    }

    /// <summary>
    /// Takes the nearest place over the islands, whatever their order. With no islands MinBy
    /// throws, because a Vector2 cannot be null.
    /// </summary>
    private static Vector2 Clamp(WalkIsland[] islands, Vector2 point) =>
        islands.Select(island => island.Clamp(point)).MinBy(place => Vector2.Distance(place, point));

    private static Footprint Box(float x, float z, float halfWidth, float halfDepth) =>
        new(new Vector2(x, z), Vector2.UnitX, new Vector2(halfWidth, halfDepth));
}
