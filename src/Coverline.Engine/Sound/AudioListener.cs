namespace Coverline.Engine;

/// <summary>The ears of the scene. Of several enabled listeners, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    private static List<AudioListener> Listening => field ??= [];

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
