using Hearthline;

namespace Quorvel.Localize;

/// <summary>A font material, and the key that labels ask for it by.</summary>
public sealed record MaterialData(string Key, FontMaterial Material);

/// <summary>The font of one language. Its first material is the default one.</summary>
public sealed record FontData(Language Language, Font FontAsset, IReadOnlyList<MaterialData> MaterialDataList);
