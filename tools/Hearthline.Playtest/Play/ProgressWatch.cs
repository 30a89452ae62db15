namespace Hearthline.Playtest;

/// <summary>The last change that counted as progress, and when. Plain data, handed from launch to launch.</summary>
public sealed class ProgressWatch
{
    public int[] Mark = [];
    public float At;
}
