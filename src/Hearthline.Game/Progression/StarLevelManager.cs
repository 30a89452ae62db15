namespace Hearthline;

/// <summary>Each stage's star level: experience, level-ups and their rewards.</summary>
public class StarLevelManager
{
    public void Init()
    {
        // TODO(#5)
    }

    /// <summary>Shows the current stage's level; then applies again the rewards of the levels already reached.</summary>
    public void Set(bool isStageChange)
    {
        // TODO(#5)
    }

    public void SetAfterRestore()
    {
        // TODO(#5)
    }

    /// <summary>Sets the current stage's cumulative experience, raising the level as far as it reaches.</summary>
    public void SetExp(int exp, bool isRefreshUI, bool isAnimationDelayTime)
    {
        // TODO(#5)
    }
}
