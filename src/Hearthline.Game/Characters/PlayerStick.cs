namespace Hearthline;

/// <summary>Enters the scene's stick as the one that steers the player.</summary>
public sealed class PlayerStick : Component
{
    public required Joystick Stick { get; init; }

    protected override void OnCreate() => Singletons.Joystick = Stick;
}
