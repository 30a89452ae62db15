namespace Hearthline.Desktop;

/// <summary>The edge of a rounded box.</summary>
/// <param name="Border">The width of a hollow box's line; 0 for a full box.</param>
/// <param name="Blur">How far the edge fades, to either side.</param>
/// <param name="Lip">If above 0, all that is left is what the box uncovers when it is raised by so much.</param>
internal readonly record struct BoxEdge(float Radius, float Border = 0f, float Blur = 0f, float Lip = 0f)
{
    /// <summary>How far into the box its corner reaches.</summary>
    public float Extent => Math.Max(Radius, Border + Blur) + Lip;

    /// <summary>Scaled, and rounded to quarter pixels so that like boxes share a stamp.</summary>
    public BoxEdge InPixels(float scale)
    {
        return new BoxEdge(Scaled(Radius), Scaled(Border), Scaled(Blur), Scaled(Lip));

        float Scaled(float length) => length > 0f ? Math.Max(1f, MathF.Round(length * scale * 4f)) / 4f : 0f;
    }
}
