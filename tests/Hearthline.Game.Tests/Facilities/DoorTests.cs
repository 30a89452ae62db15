/*
 * Walks bodies in and out of a door's trigger and reads the animator's open flags to see what the
 * door does. The plain door picks its swing by the side a walker comes from and counts those
 * inside; the toilet door has one swing and a lock. Trigger changes show up after a world step, so
 * each move is followed by one.
 */
namespace Hearthline.Tests.Facilities;

public sealed class DoorTests
{
    [Fact]
    public void A_door_swings_away_from_who_comes_and_shuts_only_when_the_last_has_passed() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var controller = PropControllers.Poses(
                0.2f,
                (ToiletDoor.OpenKey, pose => pose[0].Turn(0, -90, 0)),
                (ToiletDoor.OutOpenKey, pose => pose[0].Turn(0, 90, 0))
            );
            SceneObject hinge = world.Spawn("Door");
            // The trigger is 2 deep along Z: walkers start 5 units out, clear of it, and are then
            // moved to half a unit from the hinge, inside it.
            hinge.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
            var animator = hinge.AddChild("Leaf").Add(new Animator { Controller = controller });
            var door = hinge.Add(new Door { doorAnimator = animator });
            // The sign of z picks the side. The step at the far place comes first, so that the
            // move inside is a true entry from that side.
            SceneObject Walker(string name, float z)
            {
                SceneObject body = world.Spawn(name, new Vector3(0f, 0f, z * 5f));
                body.Add(new TriggerBody());
                world.Step();
                body.Position = new Vector3(0f, 0f, z * 0.5f);
                world.Step();
                return body;
            }

            // From the side it faces (+Z) it swings out; a second walker from behind swings it in as well.
            SceneObject front = Walker("Front", 1f);
            Assert.True(animator.GetBool(ToiletDoor.OutOpenKey));
            Assert.False(animator.GetBool(ToiletDoor.OpenKey));
            SceneObject back = Walker("Back", -1f);
            Assert.True(animator.GetBool(ToiletDoor.OpenKey));
            // Both walkers are inside at once, and the count is what keeps the door open when one
            // of them leaves.
            Assert.Equal(2, door.triggerEnterCount);

            front.Position = new Vector3(0f, 0f, 9f);
            world.Step();
            // One walker is still inside, so the door must be open; either swing will do.
            Assert.True(animator.GetBool(ToiletDoor.OpenKey) || animator.GetBool(ToiletDoor.OutOpenKey));
            back.Position = new Vector3(0f, 0f, -9f);
            world.Step();
            // The count has gone from 2 through 1 to 0, and both flags are cleared together.
            Assert.False(animator.GetBool(ToiletDoor.OpenKey) || animator.GetBool(ToiletDoor.OutOpenKey));
            Assert.Equal(0, door.triggerEnterCount);
        });

    [Fact]
    public void A_toilet_door_stays_shut_while_locked_and_opens_again_for_the_next_walker() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var controller = PropControllers.Poses(0.2f, (ToiletDoor.OpenKey, pose => pose[0].Turn(0, -90, 0)));
            SceneObject hinge = world.Spawn("ToiletDoor");
            hinge.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
            var animator = hinge.AddChild("Leaf").Add(new Animator { Controller = controller });
            var door = hinge.Add(new ToiletDoor { doorAnimator = animator });
            SceneObject user = world.Spawn("User", new Vector3(0f, 0f, 9f));
            user.Add(new TriggerBody());
            world.Step();

            user.Position = Vector3.Zero;
            world.Step();
            Assert.True(animator.GetBool(ToiletDoor.OpenKey));
            // The user is inside: the door shuts and a passer-by does not open it.
            door.isLock = true;
            // No step runs after the lock is set, so setting it must itself clear the flag at
            // once.
            Assert.False(animator.GetBool(ToiletDoor.OpenKey));
            // Going out and coming back makes a fresh entry, which would open an unlocked door.
            user.Position = new Vector3(0f, 0f, 9f);
            world.Step();
            user.Position = Vector3.Zero;
            world.Step();
            Assert.False(animator.GetBool(ToiletDoor.OpenKey));

            door.isLock = false;
            // The user was standing inside when the lock came off, so leaving and entering again
            // is needed to give the door a new entry to open for.
            user.Position = new Vector3(0f, 0f, 9f);
            world.Step();
            user.Position = Vector3.Zero;
            world.Step();
            Assert.True(animator.GetBool(ToiletDoor.OpenKey));
        });
}
