namespace Hearthline.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vertical);
