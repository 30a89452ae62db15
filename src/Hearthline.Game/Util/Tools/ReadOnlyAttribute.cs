/// <summary>Shows a field without letting it be edited.</summary>
public sealed class ReadOnlyAttribute : PropertyAttribute;
