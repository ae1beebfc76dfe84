namespace Coverline.Content.Kit;

/// <summary>
/// Says how large an element is and where it goes. Along an axis where it has no size it fills its parent, or its share of
/// a row or column.
/// </summary>
public static class Placing
{
    private const int X = 0;
    private const int Y = 1;

    extension(RectTransform element)
    {
        public RectTransform Size(float width, float height) => element.Width(width).Height(height);

        public RectTransform Size(float side) => element.Size(side, side);

        public RectTransform Width(float width) => element.Fixed(X, width);

        public RectTransform Height(float height) => element.Fixed(Y, height);

        public RectTransform Fill() => element.FillWidth().FillHeight();

        public RectTransform FillWidth() => element.Stretched(X);

        public RectTransform FillHeight() => element.Stretched(Y);

        /// <summary>Makes a text, row or column just as wide as what is in it.</summary>
        public RectTransform Hug()
        {
            foreach (var child in element.Children)
            {
                if (child is RectTransform { IgnoresLayout: false } member && member.StretchesAlong(X) && member.CanHug)
                    member.Hug();
            }

            return element.Width(0).Fitting(X, true);
        }

        /// <summary>Pins the element's side or corner to the same one of its parent, y up, outside any row or column.</summary>
        public RectTransform At(Align place, float x = 0, float y = 0)
        {
            var stretches = new Vector2(element.StretchesAlong(X) ? 1 : 0, element.StretchesAlong(Y) ? 1 : 0);
            element.Pivot = place.Point;
            element.AnchorMin = place.Point * (Vector2.One - stretches);
            element.AnchorMax = element.AnchorMin + stretches;
            element.AnchoredPosition = new Vector2(x, y);
            element.IgnoresLayout = true;
            return element;
        }

        /// <summary>Lies over the whole parent less a margin, outside any row or column.</summary>
        public RectTransform Cover(Insets margin = default)
        {
            element.Fill().Stretch(margin).IgnoresLayout = true;
            return element;
        }

        /// <summary>
        /// Keeps an element that fills its parent's width this far from both sides. In a column, pad the column.
        /// </summary>
        public RectTransform Margins(float sides = Theme.Margin)
        {
            element.SizeDelta = element.SizeDelta with { X = -2 * sides };
            return element;
        }

        /// <summary>Moves the point that the element scales and turns about, and leaves the element where it is.</summary>
        public RectTransform PivotAt(Align place)
        {
            element.AnchoredPosition += (place.Point - element.Pivot) * element.SizeDelta;
            element.Pivot = place.Point;
            return element;
        }

        /// <summary>
        /// Draws the element at one of the <see cref="CanvasOrder"/>s, still moving and hiding with its parent.
        /// </summary>
        public RectTransform Lifted(int order) => element.Add(new Canvas { SortOrder = order });

        /// <summary>Turns anticlockwise.</summary>
        public RectTransform Turned(float degrees)
        {
            element.LocalEulerAngles = new Vector3(0, 0, degrees);
            return element;
        }

        public RectTransform Scaled(float scale)
        {
            element.LocalScale = new Vector3(scale);
            return element;
        }

        /// <summary>The room inside a row, column or grid, around its children.</summary>
        public RectTransform Pad(Insets padding) => element.Set<Layout>(layout => layout.Padding = padding);

        /// <summary>The room between the children of a row, column or grid.</summary>
        public RectTransform Gap(float gap)
        {
            element.Get<GridLayout>()?.Spacing = new Vector2(gap);
            element.Get<LineLayout>()?.Spacing = gap;
            return element;
        }

        /// <summary>Where a text's lines, or the children of a row, column or grid, gather.</summary>
        public RectTransform Aligned(Align align)
        {
            element.Get<Label>()?.Align = align;
            element.Get<Layout>()?.Align = align;
            return element;
        }

        public RectTransform Left() => element.Aligned(Align.Left);

        public RectTransform Right() => element.Aligned(Align.Right);

        private bool CanHug => element.Get<Label>() is not null || element.Get<Layout>() is not null;

        private RectTransform Fixed(int axis, float size) =>
            element.StretchesAlong(axis)
                ? element.Anchored(axis, element.Pivot[axis], element.Pivot[axis], size)
                : element.Anchored(axis, element.AnchorMin[axis], element.AnchorMax[axis], size);

        private RectTransform Stretched(int axis) => element.Anchored(axis, 0, 1, 0);

        private RectTransform Anchored(int axis, float min, float max, float sizeDelta)
        {
            element.AnchorMin = element.AnchorMin.WithElement(axis, min);
            element.AnchorMax = element.AnchorMax.WithElement(axis, max);
            element.SizeDelta = element.SizeDelta.WithElement(axis, sizeDelta);
            return element.Fitting(axis, false);
        }

        private RectTransform Fitting(int axis, bool fits)
        {
            var (label, layout) = (element.Get<Label>(), element.Get<Layout>());
            if (axis == X)
            {
                label?.FitsWidth = fits;
                layout?.FitsWidth = fits;
            }
            else
            {
                label?.FitsHeight = fits;
                layout?.FitsHeight = fits;
            }

            return element;
        }
    }
}
