namespace Coverline.Tests.Interface;

/// <summary>An engine test with a canvas, and short ways to put things on it.</summary>
public abstract class CanvasTest : EngineTest
{
    // Not an initialiser, which would run before the base class has set up the engine.
    protected CanvasTest() => Root = Canvas.Create("Canvas").RectTransform;

    protected RectTransform Root { get; }

    /// <summary>An invisible image, which catches the pointer all the same.</summary>
    protected RectTransform Box(string name, Rect area, Transform? parent = null)
    {
        var box = RectTransform.Create(name, parent ?? Root).Pin(Align.BottomLeft, area.Min, area.Size);
        box.Owner.Add(new Image { Color = Color.Clear });
        return box;
    }

    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"Expected {expected} but was {actual}");
}
