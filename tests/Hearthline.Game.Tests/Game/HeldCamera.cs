namespace Hearthline.Tests;

/// <summary>The game camera, no longer following the player, for tests that place it where they must see.</summary>
public static class HeldCamera
{
    public static Camera Take()
    {
        Singletons.followCamera.following = false;
        return Camera.Main!;
    }
}
