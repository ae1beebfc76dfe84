namespace Coverline.Engine;

/// <summary>A corner, a side or the middle of a rectangle.</summary>
public enum Align { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as fractions of the width and height, from the lower left.</summary>
        public Vector2 Point => new Vector2((int)align % 3, (int)align / 3) / 2;
    }
}
