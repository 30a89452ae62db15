namespace Quorvel.Util;

/// <summary>Shows and hides a group without deactivating it, so that its routines go on.</summary>
public static class CanvasGroupExtensions
{
    public static void Show(this CanvasGroup cg, bool blocksRaycasts = true, bool interactable = true) =>
        (cg.Alpha, cg.BlocksPointer, cg.Interactable) = (1f, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup cg, bool blocksRaycasts = false, bool interactable = false) =>
        (cg.Alpha, cg.BlocksPointer, cg.Interactable) = (0f, blocksRaycasts, interactable);
}
