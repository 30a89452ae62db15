namespace Hearthline.Content;

// The world map's pictures: each restaurant's logo.
public static partial class Icons
{
    public static readonly Sprite StageLogo0 = Named("stage-logo-0");
    public static readonly Sprite StageLogo1 = Named("stage-logo-1");
    public static readonly Sprite StageLogo2 = Named("stage-logo-2");
    public static readonly Sprite StageLogo3 = Named("stage-logo-3");
    public static readonly Sprite StageLogo4 = Named("stage-logo-4");
    public static readonly Sprite StageLogo5 = Named("stage-logo-5");
    public static readonly Sprite StageLogo6 = Named("stage-logo-6");

    private static readonly Sprite[] StageLogos =
    [
        StageLogo0,
        StageLogo1,
        StageLogo2,
        StageLogo3,
        StageLogo4,
        StageLogo5,
        StageLogo6,
    ];

    /// <summary>The logo of a main restaurant by its index, or none past the last.</summary>
    public static Sprite? StageLogo(int stageIndex) =>
        stageIndex >= 0 && stageIndex < StageLogos.Length ? StageLogos[stageIndex] : null;
}
