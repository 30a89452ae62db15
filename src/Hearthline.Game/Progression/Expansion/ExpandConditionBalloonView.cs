namespace Hearthline;

/// <summary>The balloon over an expansion zone: what it still needs while locked, and an open face once met.</summary>
public class ExpandConditionBalloonView : Component
{
    public SceneObject ThisTransform => Owner;

    public void Open(bool isLock, SceneObject target, int stageId, Zone zone)
    {
        // TODO(#7)
    }

    public void Close()
    {
        // TODO(#7)
    }
}
