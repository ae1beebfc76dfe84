namespace Coverline.Content.Sound;

/// <summary>Makes a sound that plays by itself follow the player's sound setting and the pause.</summary>
internal sealed class RegisteredSound : Component
{
    protected override void OnCreate() => AudioManager.Instance.Register(Require<AudioSource>());
}
