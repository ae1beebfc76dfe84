namespace Coverline.Content.Kit;

/// <summary>Says how an element looks.</summary>
public static class Styling
{
    extension(RectTransform element)
    {
        /// <summary>Puts a sprite behind a container's children, or changes an image's sprite.</summary>
        public RectTransform On(Sprite? skin)
        {
            (element.Get<Image>() ?? element.Owner.Add(new Image { CatchesPointer = false })).Sprite = skin;
            return element;
        }

        /// <summary>Colours a text or an image.</summary>
        public RectTransform Tint(Color color) => element.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Adds a <see cref="CanvasGroup"/>, by which the element fades as a whole.</summary>
        public RectTransform Faded(float alpha = 1) => element.Add(new CanvasGroup { Alpha = alpha });

        public RectTransform Clipped() => element.Add(new ClipArea());

        /// <summary>Shows only a part of an image.</summary>
        public RectTransform Filling(FillMode mode, float amount = 1) =>
            element.Set<Image>(image => (image.FillMode, image.FillAmount) = (mode, amount));

        public RectTransform Bold() => element.Set<Label>(label => label.Font = Font.Bold);

        public RectTransform Capitals() => element.Set<Label>(label => label.IsUppercase = true);

        public RectTransform FontSize(float size) => element.Set<Label>(label => label.FontSize = size);

        /// <summary>Shrinks a long text in place of wrapping it.</summary>
        public RectTransform OneLine() => element.Set<Label>(label => label.Wraps = false);

        /// <summary>Gives a text an edge and a drop, in proportion to its size.</summary>
        public RectTransform Outlined(Color? color = null) => element.Set<Label>(label =>
            (label.OutlineWidth, label.ShadowDrop, label.OutlineColor) =
                (1.5f + label.FontSize / 20, label.FontSize / 16, color ?? Theme.Ink));

        /// <summary>
        /// Swells and shrinks to draw the eye, also while the game is paused. Not for an element whose scale code tweens.
        /// </summary>
        public RectTransform Pulsing(float by = 0.05f) => element.Add(new IdleMotion { Pulse = by });
    }
}
