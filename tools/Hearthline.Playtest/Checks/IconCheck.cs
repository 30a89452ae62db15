/*
 * Compares the icon list with the drawings both ways, by rendering each listed icon small and then
 * looking for files that no listed icon maps to.
 */
using Hearthline.Content;
using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Playtest;

/// <summary>Every listed icon has a drawing that shows something, and every drawing is listed.</summary>
internal sealed class IconCheck : IContentCheck
{
    private const int ProofPixels = 16;

    public IEnumerable<string> FindProblems()
    {
        var library = new IconLibrary();
        foreach (Sprite icon in Icons.All)
        {
            using SKBitmap proof = library.Draw(icon, ProofPixels, ProofPixels);
            // One pixel with any alpha above 0 is enough to pass.
            if (proof.Pixels.All(pixel => pixel.Alpha == 0))
                yield return $"{IconLibrary.PathOf(icon)} is missing, malformed or blank";
        }
        // Paths are matched as exact strings, so PathOf must spell them just as List does.
        foreach (string file in World.Current.Assets.List("icons").Except(Icons.All.Select(IconLibrary.PathOf)))
            yield return $"{file} is not listed in {nameof(Icons)}";
    }
}
