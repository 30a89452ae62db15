namespace Hearthline;

/// <summary>
/// Marks the column of side buttons on the HUD. It has no behaviour of its own: each button shows and hides itself
/// through the HUD controller.
/// </summary>
public sealed class SideButtonView : Component;
