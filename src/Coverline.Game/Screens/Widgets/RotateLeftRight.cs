namespace Coverline.Screens;

/// <summary>Tracks which of two rotate buttons is held. It does not turn the object itself.</summary>
public sealed class RotateLeftRight : Component
{
    public SceneObject Object;
    public float speed = 10;

    /// <summary>The tween that turns the object back, which a press interrupts.</summary>
    public Tween? sq { get; set; }

    public bool _RotateLeft { get; private set; }
    public bool _RotateRight { get; private set; }

    public void OnPressRotateLeft()
    {
        sq?.Kill();
        _RotateLeft = true;
    }

    public void OnPressRotateRight()
    {
        sq?.Kill();
        _RotateRight = true;
    }

    public void OnReleaseRotateLeft() => _RotateLeft = false;

    public void OnReleaseRotateRight() => _RotateRight = false;
}
