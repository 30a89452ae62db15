using System.Reflection;

/// <summary>Shows an array's elements under names of their own rather than their numbers.</summary>
public sealed class LabeledArrayAttribute : PropertyAttribute
{
    public readonly string[] names;

    public LabeledArrayAttribute(string[] names) => this.names = names;

    /// <summary>The names of an enumeration's members in the order they are declared, which need not be their values'.</summary>
    public LabeledArrayAttribute(Type enumType) =>
        names = Array.ConvertAll(enumType.GetFields(BindingFlags.Public | BindingFlags.Static), field => field.Name);
}
