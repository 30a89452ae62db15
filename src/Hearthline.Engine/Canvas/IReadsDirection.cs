namespace Hearthline.Engine;

/// <summary>A part of a screen that is laid out otherwise when <see cref="CanvasSystem.RightToLeft"/> changes.</summary>
public interface IReadsDirection
{
    void OnDirectionChanged();
}
