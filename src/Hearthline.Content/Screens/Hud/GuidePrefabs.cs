/*
 * Guide builds a canvas with the off-screen arrow, the cut-scene's HUD and the director that plays
 * scenes; GuideArrow builds the separate arrow that stands in the world. Both wire their
 * components to the parts they have just made and hide the root last.
 */
namespace Hearthline.Content;

/// <summary>The first restaurant's guide and its pooled world arrow. Each method returns a new hidden tree.</summary>
public static class GuidePrefabs
{
    private const float OffScreenArrowSize = 64f;

    /// <summary>The guide of the first restaurant: the root carries the <see cref="GuideManager"/>.</summary>
    public static SceneObject Guide()
    {
        RectObject canvas = Ui.Canvas(nameof(GuideManager));
        Image arrow = canvas.Icon(Icons.ArrowUp, OffScreenArrowSize).Named("Off-screen arrow");
        arrow.Rect.IgnoresLayout = true;
        arrow.Rect.SetActive(false);
        // The component sits on the arrow's own object, which is hidden, and the GuideManager
        // below gets the reference to it.
        GuideArrowUI arrowUI = arrow.Owner.Add(
            new GuideArrowUI
            {
                Image = arrow,
                ArrowColors = [Palette.Jewel, Palette.Green, Palette.Red, Palette.Orange, Palette.Red],
            }
        );
        canvas.Add(new GuideManager { StageGuides = GuideSteps.All, GuideArrowUI = arrowUI });
        DirectionView cutScene = CutSceneView.Build(canvas);
        SceneObject director = canvas.AddChild(nameof(DirectionManager));
        // The timeline shares the director's object and is made first, because the
        // DirectionManager takes it together with the cut-scene's view.
        TimelinePlayer timeline = director.Add(new TimelinePlayer());
        director.Add(new DirectionManager { View = cutScene, Director = timeline });
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>A pooled guide arrow.</summary>
    public static SceneObject GuideArrow()
    {
        var root = new SceneObject(nameof(GuideArrow));
        SceneObject model = root.AddChild("Model");
        // The list leaves out ArrowColor.Transparent, so a position in it counts only the visible
        // colours and need not equal the enum's value.
        IReadOnlyList<Mesh> meshes = GuideArrowModel.AllColours;
        MeshRenderer renderer = model.Add(new MeshRenderer { Mesh = meshes[0], CastsShadow = true });
        root.Add(
            new GuideArrow
            {
                Model = model,
                Renderer = renderer,
                Meshes = meshes,
            }
        );
        root.SetActive(false);
        return root;
    }
}
