namespace Hearthline.Content;

/// <summary>The balloon over an expansion zone that says what the zone still needs.</summary>
public static class ExpandConditionBalloon
{
    /// <summary>One balloon under the balloons' root, hidden until an expansion zone opens it.</summary>
    public static ExpandConditionBalloonView Build(SceneObject parent)
    {
        SceneObject root = parent.AddChild(new SceneObject("ExpandConditionBalloon"), active: false); // TODO(#7): its faces.
        return root.Add(new ExpandConditionBalloonView());
    }
}
