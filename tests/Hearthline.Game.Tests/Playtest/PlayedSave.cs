using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>A data folder in which the autoplayer has played the first restaurant from a fresh start.</summary>
internal static class PlayedSave
{
    /// <summary>Plays until the guide step comes up, and answers the folder; the test fails if the step never came.</summary>
    public static string UpTo(GuideIndex step, string folderPrefix)
    {
        string played = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        PlayRecord record = PlayVerb.Play(
            new PlayPlan(new RunOptions(played), new Goal(Goal.Kind.GuideStep, (int)step), null, null)
        );
        Assert.True(record.IsReached, record.Stuck);
        return played;
    }
}
