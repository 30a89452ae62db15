namespace Hearthline;

/// <summary>The pay zone that opens the hiring office.</summary>
public class HRUpgradeAreaOpenArea : Area
{
    public SceneObject? hrUpgradeArea { get; set; } // TODO(#6)
}
