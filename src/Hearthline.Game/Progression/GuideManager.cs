namespace Hearthline;

/// <summary>The first restaurant's guide: its steps, its banner and its arrow.</summary>
public class GuideManager : Singleton<GuideManager>
{
    /// <summary>The current step; the record's guide index.</summary>
    public int currentGuideIndex { get; set; }

    public int GuideIndex
    {
        get => currentGuideIndex;
        set => currentGuideIndex = value;
    }

    protected override void OnCreate() => Singletons.guideManager = Instance!;

    public void Init()
    {
        // TODO(#5)
    }

    public void InActiveArrow()
    {
        // TODO(#5)
    }
}
