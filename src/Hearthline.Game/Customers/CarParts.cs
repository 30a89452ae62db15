namespace Hearthline;

/// <summary>What every car is made of besides its kind: its driving, the roof its packages stack on, and its exhaust.</summary>
public sealed record CarParts(CarMovement Movement, SceneObject Roof, ParticleBalloon Smoke);
