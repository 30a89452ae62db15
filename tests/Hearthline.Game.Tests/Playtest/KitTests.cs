/*
 * Checks how parts given by several restaurants are merged, and how the merged sets dress
 * customers and tables. The first test fills a PartRegistry of its own, and the second a Wardrobe
 * in a test world. The others read the shipped StageWardrobes and TableLooks, whose Clashes must
 * stay empty and which fall back to a default for a stage without an entry.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>The seams through which each restaurant brings its own foods, clothes and props.</summary>
public sealed class KitTests
{
    [Fact]
    public void A_key_that_two_parts_give_keeps_the_first_and_names_both()
    {
        // Both parts give "Cactus", with 1 and with 3: the entry stays 1, the other keys are
        // merged, and the one clash names the key and both parts.
        var registry = new PartRegistry<string, int>(
            ("First", [KeyValuePair.Create("Cactus", 1), KeyValuePair.Create("Buoy", 2)]),
            ("Second", [KeyValuePair.Create("Cactus", 3), KeyValuePair.Create("Anchor", 4)])
        );

        Assert.Equal(1, registry.Entries["Cactus"]);
        Assert.Equal(["Anchor", "Buoy", "Cactus"], registry.Entries.Keys.Order());
        string clash = Assert.Single(registry.Clashes);
        Assert.Contains("\"Cactus\"", clash);
        Assert.Contains("First", clash);
        Assert.Contains("Second", clash);
    }

    [Fact]
    public void A_customer_dresses_for_the_restaurant_it_visits_and_a_special_outfit_comes_from_that_set()
    {
        using var world = new TestWorld();
        Outfit[] diner = [CustomerOutfits.Everyday[0], CustomerOutfits.Everyday[1]];
        Outfit[] beach = [CustomerOutfits.Everyday[2]];
        Outfit[] beachSpecial = [CustomerOutfits.Vips[0], CustomerOutfits.Vips[1]];
        StageWardrobe played = new(diner, []);
        var person = new Person(Outfits.Chef);
        // The wardrobe gets a delegate that reads the variable, not the set itself, so assigning
        // played later changes what the person wears next.
        Wardrobe wardrobe = person.Add(new Wardrobe(person, () => played));
        // The 1 is an index into the special outfits of the set being played. That list is still
        // empty here; the index matters once the object is switched on.
        SceneObject special = wardrobe.AddOutfitObject(1);
        foreach (Outfit outfit in diner.Concat(beach).Concat(beachSpecial))
            outfit.Prepare();

        person.SetActive(true);
        // The set has two everyday outfits and either may be picked; the beach set has one, so its
        // check can be exact.
        Assert.Contains(diner, outfit => outfit.ClothMeshes().SequenceEqual(Cloth(person)));

        // Switching the person off and on again makes it dress anew, now from the beach set.
        person.SetActive(false);
        played = new StageWardrobe(beach, beachSpecial);
        person.SetActive(true);
        Assert.Equal(beach[0].ClothMeshes(), Cloth(person));

        special.SetActive(true);
        Assert.Equal(beachSpecial[1].ClothMeshes(), Cloth(person));
        // With the special object off, the everyday outfit must come back.
        special.SetActive(false);
        Assert.Equal(beach[0].ClothMeshes(), Cloth(person));
    }

    [Fact]
    public void A_restaurant_without_a_set_of_its_own_dresses_like_the_first()
    {
        // One above the highest id is sure to have no set, whatever restaurants are added.
        int undressed = StageWardrobes.All.Max(each => each.StageId) + 1;
        Assert.Same(StageWardrobes.For(0), StageWardrobes.For(undressed));
        Assert.Empty(StageWardrobes.Clashes);
    }

    [Fact]
    public void Each_restaurant_lays_its_first_tables_its_own_way_and_none_like_a_later_grade()
    {
        (int StageId, StationLook Look)[] laid = [.. TableLooks.All];
        // A clash would mean that one restaurant's look was dropped for another's.
        Assert.Empty(TableLooks.Clashes);
        // Seats or cloth set every restaurant's first tables apart, and each name keeps its pictures apart.
        Assert.Equal(laid.Length, laid.Select(each => (each.Look.Main, each.Look.Cloth)).Distinct().Count());
        Assert.Equal(laid.Length, laid.Select(each => each.Look.Name).Distinct().Count());
        // Each keeps the first grade's plain shapes and none takes a later grade's seat colour, so an upgrade shows.
        Color[] later = [.. StationLook.ByGrade.Skip(1).SelectMany(looks => looks).Select(look => look.Main)];
        // Skip(1) above leaves out the first grade, so only the seat colours of later grades are
        // forbidden.
        Assert.All(
            laid,
            each =>
            {
                Assert.Equal((0, Motif.Planks, false), (each.Look.Grade, each.Look.Motif, each.Look.IsSpecial));
                Assert.DoesNotContain(each.Look.Main, later);
            }
        );
        // A stage without a look gets the Rustic one, and a stage with its own still shares the
        // later grades.
        int unlaid = laid.Max(each => each.StageId) + 1;
        Assert.Same(StationLook.Rustic, TableLooks.FirstGrade(unlaid));
        Assert.Equal(StationLook.ByGrade.Skip(1), TableLooks.ByGrade(laid[^1].StageId).Skip(1));
    }

    /// <summary>
    /// Reads what the person wears at the time of the call, so each check calls it again.
    /// </summary>
    private static IEnumerable<Mesh> Cloth(Person person) => person.Cloth.Select(piece => piece.Mesh);
}
