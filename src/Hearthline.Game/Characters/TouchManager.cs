namespace Hearthline;

/// <summary>Touches on the screen that are not the stick's.</summary>
public class TouchManager : Singleton<TouchManager>
{
    protected override void OnCreate() => Singletons.touchManager = Instance!;

    // TODO(#11)
}
