using Quorvel.Localize;

namespace Hearthline.Content;

/// <summary>Sizes and places anything that the kit built. Each call returns what it was given.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : IHasRect
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width)
        {
            RectObject rect = Release(part.Rect, horizontal: true);
            rect.AnchorMin = rect.AnchorMin with { X = (rect.AnchorMin.X + rect.AnchorMax.X) / 2f };
            rect.AnchorMax = rect.AnchorMax with { X = rect.AnchorMin.X };
            rect.Width = width;
            return part;
        }

        public T Tall(float height)
        {
            RectObject rect = Release(part.Rect, horizontal: false);
            rect.AnchorMin = rect.AnchorMin with { Y = (rect.AnchorMin.Y + rect.AnchorMax.Y) / 2f };
            rect.AnchorMax = rect.AnchorMax with { Y = rect.AnchorMin.Y };
            rect.Height = height;
            return part;
        }

        /// <summary>A group or label that is only as wide as its content.</summary>
        public T Snug()
        {
            RectObject rect = Release(part.Rect, horizontal: true);
            rect.Get<LayoutGroup>()?.FitWidth = true;
            rect.Get<Label>()?.FitWidth = true;
            return part;
        }

        /// <summary>Takes a share of the length that is left in its row or column.</summary>
        public T Grow(float share = 1f)
        {
            Release(part.Rect, horizontal: IsInRow(part.Rect)).Flex = share;
            return part;
        }

        /// <summary>Takes the whole width of its column, or the whole height of its row.</summary>
        public T Stretched()
        {
            if (!IsInRow(part.Rect))
                Release(part.Rect, horizontal: true);
            part.Rect.Stretch = true;
            return part;
        }

        /// <summary>Puts its <see cref="Anchor"/> point on the same point of its parent, then moves it right and up.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            RectObject rect = part.Rect;
            Vector2 size = rect.Size;
            rect.IgnoresLayout = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Size = size;
            rect.AnchoredPosition = new Vector2(x, y);
            return rect.Stretch || rect.Flex > 0f ? part.Snug() : part;
        }

        /// <summary>Puts its centre on a point of its parent, as for a badge on a corner.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0f, float y = 0f)
        {
            part.At(anchor, x, y).Rect.Pivot = Anchor.Center;
            return part;
        }

        /// <summary>
        /// Stands at the mirrored place while the screens read from the right, as a close button stands at the corner
        /// where reading starts. Call it after the part is placed.
        /// </summary>
        public T MirroredRightToLeft() => part.With(new RightToLeftMirror { Rects = [part.Rect] });

        /// <summary>Lies over the whole of its parent, less the insets.</summary>
        public T Cover(Insets insets = default)
        {
            Release(Release(part.Rect, horizontal: true), horizontal: false).Fill(insets).IgnoresLayout = true;
            return part;
        }

        /// <summary>Where a group's children, or a label's text, stand when there is room to spare.</summary>
        public T Aligned(Vector2 anchor)
        {
            part.Rect.Get<LayoutGroup>()?.Align = anchor;
            part.Rect.Get<Label>()?.Align = anchor;
            return part;
        }

        public T AlignLeft() => part.Aligned(Anchor.Left);

        public T Named(string name)
        {
            part.Rect.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Rect.SetActive(false);
            return part;
        }

        /// <summary>Adds a component, such as a motion, to its object.</summary>
        public T With(Component component)
        {
            part.Rect.Add(component);
            return part;
        }

        /// <summary>Swallows the clicks on it, as a "Max" cover must.</summary>
        public T Solid()
        {
            (part.Rect.Get<Graphic>() ?? part.Rect.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
            return part;
        }
    }

    private static bool IsInRow(RectObject rect) => rect.Parent?.Get<RowLayout>() is not null;

    /// <summary>Stops whatever sized the rectangle along an axis.</summary>
    private static RectObject Release(RectObject rect, bool horizontal)
    {
        if (horizontal)
        {
            rect.Get<LayoutGroup>()?.FitWidth = false;
            rect.Get<Label>()?.FitWidth = false;
        }
        else
        {
            rect.Get<LayoutGroup>()?.FitHeight = false;
            rect.Get<Label>()?.FitHeight = false;
        }

        if (horizontal == IsInRow(rect))
            rect.Flex = 0f;
        else
            rect.Stretch = false;
        return rect;
    }
}
