namespace Hearthline.Engine;

/// <summary>
/// The base of the marks that tell an inspector how to draw a component's field. They carry data only: the running game
/// reads none of them.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public abstract class PropertyAttribute : Attribute;
