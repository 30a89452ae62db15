/*
 * Holds a single static reference that a later mount replaces without asking; a null view is
 * logged and leaves it as it was.
 */
namespace Quorvel.UIv2;

/// <summary>Remembers the one view whose controls are being assigned.</summary>
public static class AssignHelper
{
    public static IClickEventable? Mounted { get; private set; }

    public static bool MountUI(IClickEventable? view)
    {
        if (view is null)
        {
            Log.Error("[Quorvel.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }
        Mounted = view;
        return true;
    }

    public static void UnmountUI(IClickEventable? view)
    {
        // A view that has already been replaced cannot clear its successor.
        if (Mounted == view)
            Mounted = null;
    }
}
