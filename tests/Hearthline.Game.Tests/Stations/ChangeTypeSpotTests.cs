/*
 * Checks when a change-type spot shows its floor mark and its button. Slot builds a counter slot
 * with the spot beside it, and the tests then set the node's grade and move a trigger body between
 * positions. Triggers are noticed as frames pass, so each move is followed by world steps before
 * the button is read. Both tests run isolated, each in a world of its own.
 */
namespace Hearthline.Tests.Stations;

/// <summary>A counter's slot with a change-type spot beside it: when the spot offers its button.</summary>
public sealed class ChangeTypeSpotTests
{
    /// <summary>
    /// The counter gets one thumbnail entry of two looks per thumbnailGrades, so a value of 1
    /// leaves nothing beyond the first entry to change to. The station, the upgrade area and the
    /// button all start hidden.
    /// </summary>
    private static (SceneObject Root, SceneObject Button, CounterNode Node, SceneObject Mark) Slot(
        TestWorld world,
        Vector3 at,
        int thumbnailGrades
    )
    {
        var root = new SceneObject("Slot") { Position = at };
        SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
        Sprite look = new("look");
        var node = root.Add(
            new CounterNode
            {
                counter = station.Add(
                    new Counter
                    {
                        gradeObjects = [station.AddChild("Grade0"), station.AddChild("Grade1")],
                        gradeObjectThumbnails =
                        [
                            .. Enumerable.Repeat(new StageTypeThumbnails([look, look]), thumbnailGrades),
                        ],
                    }
                ),
                counterData = new CounterData { UpgradableObjectDataKey = "" },
            }
        );
        SceneObject upgrade = root.AddChild(new SceneObject("Upgrade"), active: false);
        node.upgradeArea = upgrade.Add(new UpgradeArea { _node = node, upgradeAreaObject = upgrade });
        SceneObject spot = root.AddChild("Restyle");
        spot.Add(new BoxTrigger { Size = new Vector3(1f, 1f, 1f) });
        SceneObject button = spot.AddChild(new SceneObject("Button"), active: false);
        SceneObject mark = spot.AddChild("Mark");
        spot.Add(
            new ChangeType
            {
                _changeType = EUpgradeObjectView.COUNTER,
                _changeTypeUI = button.Add(new ChangeTypeUI()),
                mark = mark,
            }
        );
        // The slot goes active after its parts are wired together, and one frame passes before the
        // caller gets it, still unbuilt.
        root.SetActive(true);
        world.Step();
        return (root, button, node, mark);
    }

    /// <summary>
    /// With three thumbnail entries, grade 1 offers the button for type 0 and type 1, while grade 0
    /// and type 2 do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, false)] // built, never upgraded
    [InlineData(1, 0, 3, true)]
    [InlineData(1, 1, 3, true)]
    [InlineData(2, 2, 3, false)] // already wears a grand look
    [InlineData(1, 0, 1, false)] // one look only
    public void TheMarkAndTheButtonShowOnlyForAnUpgradedStationThatHasOtherLooks(
        int grade,
        int type,
        int thumbnailGrades,
        bool shown
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (_, SceneObject button, CounterNode node, SceneObject mark) = Slot(world, Vector3.Zero, thumbnailGrades);
            // Unbuilt, the spot has nothing to offer and shows nothing on the floor.
            Assert.False(mark.ActiveSelf);
            node.type = type;
            node.SetGrade(grade);
            // The body starts 20 away, so the mark is judged by the station's state alone, before
            // anyone touches the spot.
            SceneObject body = world.Spawn("Player", new Vector3(20f, 0f, 0f));
            body.Add(new TriggerBody());
            world.Step();
            Assert.Equal(shown, mark.ActiveSelf);

            body.Position = Vector3.Zero;
            world.Step(3);
            Assert.Equal(shown, button.ActiveSelf);

            body.Position = new Vector3(20f, 0f, 0f);
            world.Step(2);
            Assert.False(button.ActiveSelf);
        });

    [Fact]
    public void SteppingFromOneSpotOntoAnotherMovesTheButton() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (_, SceneObject first, CounterNode a, _) = Slot(world, Vector3.Zero, 3);
            (_, SceneObject second, CounterNode b, _) = Slot(world, new Vector3(0.8f, 0f, 0f), 3);
            a.SetGrade(1);
            b.SetGrade(1);
            // The spots are 1 wide and 0.8 apart, so they cover X from -0.5 to 0.5 and from 0.3 to
            // 1.3. The body's centre starts at -0.3, inside the first alone, and moves to 0.4,
            // inside both.
            SceneObject body = world.Spawn("Player", new Vector3(-0.3f, 0f, 0f));
            body.Add(new TriggerBody());
            world.Step(3);
            Assert.True(first.ActiveSelf);

            // Both spots overlap here: the one stepped on last takes the button.
            body.Position = new Vector3(0.4f, 0f, 0f);
            world.Step(3);
            Assert.False(first.ActiveSelf);
            Assert.True(second.ActiveSelf);
        });
}
