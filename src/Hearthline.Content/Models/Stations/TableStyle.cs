namespace Hearthline.Content;

/// <summary>What the guests of a dining table sit on.</summary>
public enum TableStyle
{
    Plain,
    Sofa,
    Bar,
}
