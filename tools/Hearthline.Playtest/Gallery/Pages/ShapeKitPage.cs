/*
 * Draws a single sheet, "shape-kit", with one solid to a cell, each made by its own lambda and
 * labelled with the name of the builder method it calls.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The solids that every model is made of, which also shows how the light treats them.</summary>
public sealed class ShapeKitPage : GalleryPage
{
    /// <summary>
    /// The sheet draws each model as large as its cell allows, so sizes can't be compared between
    /// cells; only the proportions of one solid can.
    /// </summary>
    public override void Draw(Studio studio) =>
        studio.Sheet(
            "shape-kit",
            new Model(shape => shape.Box(1, 1, 1, Palette.Red).On(0, 0, 0), "Box"),
            new Model(shape => shape.RoundBox(1.4f, 0.8f, 1, 0.2f, Palette.White).On(0, 0, 0), "RoundBox"),
            new Model(shape => shape.Cylinder(0.5f, 1, Palette.Teal, bevel: 0.06f).On(0, 0, 0), "Cylinder"),
            new Model(shape => shape.Cone(0.5f, 1.2f, Palette.Orange).On(0, 0, 0), "Cone"),
            new Model(shape => shape.Sphere(0.5f, Palette.Blue).On(0, 0, 0), "Sphere"),
            new Model(shape => shape.Capsule(0.3f, 1.4f, Palette.Yellow).On(0, 0, 0), "Capsule")
        );
}
