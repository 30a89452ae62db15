namespace Hearthline;

/// <summary>One outfit group: objects that each dress the customer while shown. At most one of all is shown.</summary>
public sealed record CustomerSkin(SceneObject[] Skins);
