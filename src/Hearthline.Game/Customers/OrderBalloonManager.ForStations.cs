namespace Hearthline;

public partial class OrderBalloonManager
{
    /// <summary>Shows over a target the star level a locked district needs.</summary>
    public void ActiveZoneLockBalloon(SceneObject target, int level)
    {
        // TODO(#6)
    }

    public void InActiveZoneLockBalloon()
    {
        // TODO(#6)
    }
}
