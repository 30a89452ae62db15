namespace Hearthline;

/// <summary>One grade of a station's level table: a value per look.</summary>
public readonly record struct TypeValueFloat(float[] value);
