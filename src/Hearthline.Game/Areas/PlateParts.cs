namespace Hearthline;

/// <summary>What a pay zone drives on its plate: the look, the gauge bar, the price and the trigger.</summary>
public readonly record struct PlateParts(SceneObject Look, SceneObject Slide, Label Price, TriggerVolume Trigger);
