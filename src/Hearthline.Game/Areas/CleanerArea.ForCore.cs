namespace Hearthline;

/// <summary>A robot's charging spot.</summary>
public partial class CleanerArea : Component; // TODO(#6)
