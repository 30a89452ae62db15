using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// A play run with a seed goes the same way each time, across a restart from the saved files too, so that a failure
/// it finds can be found again; another seed sends it another way, so the sameness is the seed's and not the trace's.
/// </summary>
public sealed class RepeatPlayTests
{
    /// <summary>Past the first customers, whose coming the seed decides.</summary>
    private static readonly Goal PastFirstCustomers = new(Goal.Kind.GuideStep, (int)GuideIndex.Create_Table2);

    private const float RestartSeconds = 60f;

    [Fact]
    public void A_play_run_goes_the_same_way_again_with_its_seed_and_another_way_with_another_seed()
    {
        PlayRecord first = Play(seed: 1);
        PlayRecord again = Play(seed: 1);
        PlayRecord other = Play(seed: 2);

        Assert.True(first.Launches > 1, "The run was over before its restart.");
        Assert.Equal(first.GameSeconds, again.GameSeconds);
        Assert.Equal(first.Fingerprint, again.Fingerprint);
        Assert.NotEqual(first.Fingerprint, other.Fingerprint);
    }

    private static PlayRecord Play(int seed)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-repeat-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(
                new PlayPlan(new RunOptions(data, seed), PastFirstCustomers, RestartSeconds, null)
            );
            Assert.True(record.IsReached, record.Stuck);
            return record;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
