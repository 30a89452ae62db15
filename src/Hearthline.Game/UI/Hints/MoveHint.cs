namespace Hearthline;

/// <summary>
/// The hint that shows a new player how to walk. It stays until the stick first tilts, then never shows again, even
/// after a restart. A player whose guide has already moved on has walked before, so an older save does not see it.
/// </summary>
public sealed class MoveHint : Component
{
    public const string DoneKey = "MoveHintDone";

    public static bool Done => Prefs.Typed.GetBool(DoneKey);

    protected override void OnEnable()
    {
        if (Done)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        bool walked = Singletons.Joystick is { Direction: var tilt } && tilt != Vector2.Zero;
        bool guidedOn = Singletons.guideManager is { GuideIndex: > 0 };
        if (!walked && !guidedOn)
            return;
        Prefs.Typed.SetBool(DoneKey, true);
        Owner.SetActive(false);
    }
}
