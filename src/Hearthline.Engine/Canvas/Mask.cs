namespace Hearthline.Engine;

/// <summary>Cuts what is below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : RectComponent;
