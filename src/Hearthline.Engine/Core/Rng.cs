namespace Hearthline.Engine;

/// <summary>The game's own luck, drawn from the world's seed. Mere decoration uses a stream of its own.</summary>
public static class Rng
{
    public static RandomStream Stream => World.Current.Random;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Stream.Value();

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Stream.Range(min, maxExclusive);

    public static float Range(float min, float max) => Stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Stream.Pick(choices);
}
