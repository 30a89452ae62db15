/*
 * Checks when the spawner adds customers to a counter's line. Open prepares a restaurant with a
 * pool, an interval of two seconds and room for two customers, and SpawnStart then sets the
 * spawner going. The running times are fractions of the interval, chosen to fall just before or
 * just after an arrival is due.
 */
using Hearthline.Content;

namespace Hearthline.Tests.People;

public sealed class SpawnerTests
{
    private const float SpawnSeconds = 2f;

    [Fact]
    public void CustomersComeOnTheCountdownWhileTheLineHasRoom() =>
        Isolated.Run(() =>
        {
            using var restaurant = Open();
            Counter counter = restaurant.Counter(new Vector3(0, 0, -12), new Vector3(0, 0, 0));
            CustomerSpawner spawner = restaurant.People.GetInChildren<CustomerSpawner>()!;
            spawner.SpawnStart();

            // The first comes as soon as the counter is found standing, the next one interval later.
            restaurant.World.Run(0.5f);
            Assert.Single(counter.customerList);
            // This is 2.1 seconds after the start, yet one customer is right, since the interval
            // counts from the first arrival. The next 0.8 seconds carry it past the due time.
            restaurant.World.Run(SpawnSeconds * 0.8f);
            Assert.Single(counter.customerList);
            restaurant.World.Run(SpawnSeconds * 0.4f);
            Assert.Equal(2, counter.customerList.Count);

            // A full line holds the countdown where it stands, and it runs on once a place is free.
            float held = spawner.countdownTimer;
            restaurant.World.Run(SpawnSeconds * 3f);
            Assert.Equal(2, counter.customerList.Count);
            Assert.True(counter.isCustomerMax);
            // Exact equality is meant: three intervals with a full line must not touch the
            // countdown at all.
            Assert.Equal(held, spawner.countdownTimer);
            // Switching a customer off takes it out of the line at once, before another frame
            // runs.
            counter.customerList[0].Owner.SetActive(false);
            Assert.Single(counter.customerList);
            // Half of the held time is too short, and 0.5 + 0.6 = 1.1 of it is enough.
            restaurant.World.Run(held * 0.5f);
            Assert.Single(counter.customerList);
            restaurant.World.Run(held * 0.6f);
            Assert.Equal(2, counter.customerList.Count);
        });

    [Fact]
    public void ACounterOfTheSecondZoneAloneNeverOpensTheLine() =>
        Isolated.Run(() =>
        {
            using var restaurant = Open();
            Counter counter = restaurant.Counter(new Vector3(0, 0, -12), new Vector3(0, 0, 0));
            // Restaurant.Counter lists the counter under zone 0, so it has to be moved to leave
            // that zone empty.
            restaurant.GameManager.ZoneCounters[0].Remove(counter);
            restaurant.GameManager.ZoneCounters[1].Add(counter);
            restaurant.People.GetInChildren<CustomerSpawner>()!.SpawnStart();
            restaurant.World.Run(SpawnSeconds * 3f);
            Assert.Empty(counter.customerList);
        });

    /// <summary>
    /// The caller owns the restaurant and disposes of it. The pool and stage figures must be in
    /// place before SpawnStart.
    /// </summary>
    private static Restaurant Open()
    {
        var restaurant = new Restaurant();
        restaurant.Pools(new PoolSources { Customer = PeoplePrefabs.Customer, InitCount = _ => 2 });
        restaurant.Stage.customerType = [CustomerType.Customer];
        restaurant.Stage.customerSpawnTime = SpawnSeconds;
        restaurant.Stage.maxCustomerCount = 2;
        return restaurant;
    }
}
