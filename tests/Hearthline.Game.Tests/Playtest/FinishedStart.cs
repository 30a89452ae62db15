using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// A throwaway data folder whose save has the first restaurant finished, the start of a run that plays on from there.
/// Call it inside <see cref="Isolated"/>, with the story written there too: a delegate does not cross into fresh statics.
/// </summary>
internal static class FinishedStart
{
    /// <summary>Writes the save, runs the story with the folder's options, then deletes the folder.</summary>
    public static void Run(string folderPrefix, Action<RunOptions> story)
    {
        string data = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        try
        {
            var options = new RunOptions(data);
            Assert.Null(StartSave.WriteFinished(options, 0));
            story(options);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
