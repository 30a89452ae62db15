/*
 * Shoots one scene twice, at 0.25 and at 0.7 seconds, so that a burst and what is left of it can
 * be compared. Show builds the floor, the effects and the camera anew for each picture.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Every particle effect on a dining floor, early and late, in rows of four from the top left.</summary>
public sealed class EffectsPage : GalleryPage
{
    private const int Columns = 4;
    private const float Spacing = 5f;

    private static readonly Model Floor = new(s => s.Quad(60, 60, Palette.DiningFloorAlt));

    public override void Draw(Studio studio)
    {
        studio.Scene("effects-early", Show, 0.25f, Screen.ReferenceHeight);
        studio.Scene("effects-late", Show, 0.7f, Screen.ReferenceHeight);
    }

    private static void Show(SceneObject root)
    {
        root.AddModel(Floor);
        for (var kind = default(ParticleType); kind < ParticleType.Total; kind++)
        {
            (int row, int column) = Math.DivRem((int)kind, Columns);
            // The 1.5 centres four columns, so it has to change with Columns. Kind 5 is row 1,
            // column 1, and lands at x -2.5, z 1.
            root.AddChild(Effects.Build(kind)).LocalPosition = new Vector3(column - 1.5f, 0f, 1.2f - row) * Spacing;
        }
        Studio.AddCamera(root, euler: Studio.GameView with { Y = 0f });
    }
}
