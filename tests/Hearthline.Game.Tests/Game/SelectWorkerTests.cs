/*
 * Checks that Stage.SelectWorker returns the active worker closest to the player, looking through
 * both ZoneWorkers and SkinWorkers, and null when there is none. xUnit builds the class anew for
 * each test and disposes it afterwards, and the world with it.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class SelectWorkerTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_nearest_shown_worker_is_chosen_and_a_tie_goes_to_the_first_met()
    {
        var stage = _test.Spawn("Stage").Add(new Stage());
        stage.Player = PeoplePrefabs.Player().Require<Player>();
        stage.Player.Owner.SetParent(stage.Owner);
        Assert.Null(stage.SelectWorker());

        // At 0.5 this worker would win on distance, so passing it over shows that inactive ones do
        // not count.
        Worker hidden = Hired(stage, new Vector3(0.5f, 0f, 0f));
        hidden.Owner.SetActive(false);
        Worker zone0 = Hired(stage, new Vector3(3f, 0f, 0f));
        Worker zone1 = Hired(stage, new Vector3(0f, 0f, 3f));
        stage.ZoneWorkers.Add(new StageWorker { workers = [hidden, zone0] });
        stage.ZoneWorkers.Add(new StageWorker { workers = [zone1] });
        Assert.Same(zone0, stage.SelectWorker());

        // 2.9 beats the tied 3, and only SkinWorkers holds this worker.
        Worker skin = Hired(stage, new Vector3(-2.9f, 0f, 0f));
        stage.SkinWorkers.Add(skin);
        Assert.Same(skin, stage.SelectWorker());
    }

    private static Worker Hired(Stage stage, Vector3 at)
    {
        SceneObject worker = PeoplePrefabs.Worker();
        worker.SetParent(stage.Owner);
        worker.Position = at;
        worker.SetActive(true);
        return worker.Require<Worker>();
    }
}
