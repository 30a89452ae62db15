namespace Hearthline.Common;

/// <summary>Base of the game's item components.</summary>
public abstract class BehaviourBase : Component;
