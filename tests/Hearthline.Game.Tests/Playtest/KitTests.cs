using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>The seams through which each restaurant brings its own foods, clothes and props.</summary>
public sealed class KitTests
{
    [Fact]
    public void A_key_that_two_parts_give_keeps_the_first_and_names_both()
    {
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
        Wardrobe wardrobe = person.Add(new Wardrobe(person, () => played));
        SceneObject special = wardrobe.AddOutfitObject(1);
        foreach (Outfit outfit in diner.Concat(beach).Concat(beachSpecial))
            outfit.Prepare();

        person.SetActive(true);
        Assert.Contains(diner, outfit => outfit.ClothMeshes().SequenceEqual(Cloth(person)));

        person.SetActive(false);
        played = new StageWardrobe(beach, beachSpecial);
        person.SetActive(true);
        Assert.Equal(beach[0].ClothMeshes(), Cloth(person));

        special.SetActive(true);
        Assert.Equal(beachSpecial[1].ClothMeshes(), Cloth(person));
        special.SetActive(false);
        Assert.Equal(beach[0].ClothMeshes(), Cloth(person));
    }

    [Fact]
    public void A_restaurant_without_a_set_of_its_own_dresses_like_the_first()
    {
        int undressed = StageWardrobes.All.Max(each => each.StageId) + 1;
        Assert.Same(StageWardrobes.For(0), StageWardrobes.For(undressed));
        Assert.Empty(StageWardrobes.Clashes);
    }

    private static IEnumerable<Mesh> Cloth(Person person) => person.Cloth.Select(piece => piece.Mesh);
}
