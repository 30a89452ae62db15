namespace Hearthline.Engine;

/// <summary>Knows how large a label's text comes out.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of the text at the label's full font size, wrapped to a width, which may be infinite.</summary>
    Vector2 Measure(Label label, float wrapWidth);

    /// <summary>The index of the run that is drawn at a point in the label's own space, or -1.</summary>
    int RunAt(Label label, Vector2 localPoint);
}
