namespace Hearthline;

/// <summary>
/// The fingers on the screen by id, for the virtual stick. A finger that lifted stays listed, in its last phase,
/// until no finger touches at all.
/// </summary>
public class TouchManager : Singleton<TouchManager>
{
    /// <summary>The latest touch of each finger.</summary>
    public Dictionary<int, Touch> TouchDictionary { get; set; } = [];

    // This, not Instance: that looks through the scene, which may not list a component still being created.
    protected override void OnCreate() => Singletons.touchManager = this;

    protected override void OnUpdate()
    {
        if (Input.TouchCount == 0)
        {
            TouchDictionary.Clear();
            return;
        }
        for (int i = 0; i < Input.TouchCount; i++)
        {
            Touch touch = Input.GetTouch(i);
            TouchDictionary[touch.FingerId] = touch;
        }
    }
}
