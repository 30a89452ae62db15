namespace Hearthline;

/// <summary>An item kind in an authored list of boost pickups.</summary>
public sealed record BoostADItemKind(int kind);

/// <summary>An item kind in an authored list of boost pictures.</summary>
public sealed record BoostADItemKindForImage(int kind);
