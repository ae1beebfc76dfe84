namespace Calvora.Animations;

/// <summary>How the content of a view comes or goes. It also switches the content on or off.</summary>
public interface IAnimation
{
    void Play(Transform contentRoot, Action? onComplete);
}
