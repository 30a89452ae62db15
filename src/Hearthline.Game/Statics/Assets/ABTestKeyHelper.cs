namespace Hearthline;

/// <summary>The variants that past A/B tests settled on.</summary>
public static class ABTestKeyHelper
{
    /// <summary>Which variant of the built-in worker and player levels is used, counted from 1.</summary>
    public static class UpgradableObject
    {
        public static int Style => 1;
        public static int AbilityStyle => Style;
    }
}
