using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class ErrandTests
{
    /// <summary>
    /// The autoplayer counts itself there only with its foot well inside the place's volume: a foot on a box's edge
    /// leaves the body half out, and a sphere's box reaches past the sphere at its corners, where nothing triggers.
    /// </summary>
    [Theory]
    // volume (a 2 x 2 box, a sphere of radius 1, none), where the foot stands: there or not
    [InlineData("box", 0f, 0f, true)]
    [InlineData("box", 0.8f, 0.8f, true)]
    [InlineData("box", 0.9f, 0f, false)]
    [InlineData("box", 0f, -1.2f, false)]
    [InlineData("sphere", 0.8f, 0f, true)]
    [InlineData("sphere", 0.7f, 0.7f, false)]
    [InlineData("sphere", 0f, 0.9f, false)]
    [InlineData("none", 0.5f, 0f, true)]
    [InlineData("none", 0.5f, 0.5f, false)]
    public void It_is_there_only_with_its_foot_well_inside(string volume, float x, float z, bool there) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            SceneObject place = world.Spawn("Place", new Vector3(4f, 0f, -2f));
            TriggerVolume? shape = volume switch
            {
                "box" => place.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) }),
                "sphere" => place.Add(new SphereTrigger { Radius = 1f }),
                _ => null,
            };
            world.Step();

            var errand = new Errand("stand there", place, shape);

            Assert.Equal(there, errand.IsThere(place.Position + new Vector3(x, 0f, z)));
        });
}
