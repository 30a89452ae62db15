namespace Hearthline;

/// <summary>One of the kiosk's customer lines, head first.</summary>
public readonly record struct KioskPath(SceneObject[] path);
