/*
 * Gives a BoostObjectItem three child looks, selects an index and reads which are active as a
 * string of ones and zeros. Index 5 must fall back to the last look, "001", while -1 must hide
 * them all, "000".
 */
namespace Hearthline.Tests.Boosts;

public sealed class BoostObjectItemTests
{
    [Theory]
    [InlineData(0, "100")]
    [InlineData(1, "010")]
    [InlineData(5, "001")]
    [InlineData(-1, "000")]
    public void Exactly_one_look_shows_and_an_index_past_the_end_shows_the_last(int index, string shown) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            SceneObject holder = world.Spawn("Prop");
            SceneObject[] looks = [holder.AddChild("A"), holder.AddChild("B"), holder.AddChild("C")];
            var item = holder.Add(new BoostObjectItem { BoostObject = looks });
            item.SelectItem(index);
            Assert.Equal(shown, string.Concat(looks.Select(look => look.ActiveSelf ? '1' : '0')));
        });
}
