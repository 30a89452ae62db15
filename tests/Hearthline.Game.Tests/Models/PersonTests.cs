/*
 * Puts a person into a test world and checks the animation states it goes through, the clothes it
 * shows and the memory that dressing costs. The animation tests set parameters and then advance
 * the world before they read the state. The clothing tests read the meshes straight after the
 * call, with no step between.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class PersonTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_customer_sits_eats_sleeps_and_comes_back_from_the_pool_standing()
    {
        // Each row sets one parameter and leaves the earlier ones standing, so the order matters.
        // Carry alone stays in Idle, BarSit then gives Sit, and only dropping Carry while seated
        // gives Eat.
        Person person = _world.Spawn().AddChild(new Person(Outfits.Chef, PersonControllers.Customer));
        (string Parameter, bool Value, string State)[] visit =
        [
            ("Carry", true, "Idle"),
            ("BarSit", true, "Sit"),
            ("Carry", false, "Eat"),
            ("Sleep", true, "Sleep"),
            ("Awake", true, "Awake"),
        ];
        foreach ((string parameter, bool value, string state) in visit)
        {
            person.Animator.SetBool(parameter, value);
            _world.Step();
            Assert.Equal(state, person.Animator.CurrentState);
        }

        // Hiding and showing stands for a trip through the pool. The test never clears BarSit,
        // Sleep or Awake, so Idle afterwards shows that they do not carry over to the next visit.
        person.SetActive(false);
        person.SetActive(true);
        _world.Step();
        Assert.Equal("Idle", person.Animator.CurrentState);
    }

    [Theory]
    [InlineData("ChangeCloth_CafeOpen")]
    [InlineData("NoneChangeCloth_CafeOpen")]
    public void The_opening_show_outlasts_the_camera_wait_even_if_the_player_runs(string state)
    {
        Animator animator = _world.Spawn().AddChild(new Person(Outfits.Chef)).Animator;
        animator.CrossFade(state, 0);
        animator.SetBool("Run", true);

        _world.Run(1.5f);
        // Run has been set since the start, yet after 1.5 seconds the show must still be the
        // current state and get at least 80% through. Only then may running take over, within one
        // more second.
        _world.RunUntil(() => animator.CurrentState == state && animator.NormalizedTime >= 0.8f, timeoutSeconds: 2);
        _world.RunUntil(() => animator.CurrentState == "Run", timeoutSeconds: 1);
    }

    [Fact]
    public void An_outfit_object_dresses_the_person_only_while_it_is_shown()
    {
        var person = new Person(Outfits.Chef);
        Outfit everyday = CustomerOutfits.Everyday[0];
        SceneObject vip = person.Add(new Wardrobe(person, [everyday], [CustomerOutfits.Vips[0]])).AddOutfitObject(0);
        person.SetActive(true);

        vip.SetActive(true);
        Assert.Equal(CustomerOutfits.Vips[0].ClothMeshes(), person.Cloth.Select(piece => piece.Mesh));
        // The hat comes and goes with the outfit: the VIP look wears one, the everyday look does
        // not.
        Assert.True(person.Hat.Enabled);

        vip.SetActive(false);
        Assert.Equal(everyday.ClothMeshes(), person.Cloth.Select(piece => piece.Mesh));
        Assert.False(person.Hat.Enabled);
    }

    [Fact]
    public void Dressing_anew_for_each_visit_makes_no_garbage()
    {
        Person person = _world.Spawn().AddChild(new Person(Outfits.Chef, PersonControllers.Customer));
        Outfit[] rotation = [CustomerOutfits.Everyday[0], CustomerOutfits.Vips[0]];
        // The first wear of each outfit finds its models.
        foreach (Outfit outfit in rotation)
            person.Wear(outfit);

        // Dressing that allocates does so in every round; the runtime's own one-off bookkeeping (a method's tier-up
        // while the round runs) lands in one round only, so the quietest of a few rounds is the dressing's cost.
        long fewest = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The two outfits alternate, so each call is a real change, also from one round to the
            // next. The last visit is 9, and 9 % 2 = 1, which is why the person ends in the VIP
            // outfit.
            for (int visit = 0; visit < 10; visit++)
                person.Wear(rotation[visit % rotation.Length]);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        Assert.Equal(rotation[1].ClothMeshes(), person.Cloth.Select(piece => piece.Mesh));
    }
}
