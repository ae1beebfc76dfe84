using QuillfortGames.VibrationModule;

namespace Behaviours;

/// <summary>The chest of the loot-box screen. Its opening animation calls the sounds, and tells when the lid is up.</summary>
public sealed class LootBoxBehaviour : Component
{
    public const string OpenTrigger = "open";

    public Animator lootBoxAnimator;

    /// <summary>The arrow, the lock and the lid.</summary>
    public List<AudioClip> lootBoxSound = [];

    private Action? onOpened;

    private AudioSource Source => Require<AudioSource>();

    public void Open(Action opened)
    {
        onOpened = opened;
        lootBoxAnimator.SetTrigger(OpenTrigger);
    }

    public void OnLootBoxAnimationOpen() => onOpened?.Invoke();

    public void OnArrowShotSound()
    {
        Source.PlayOneShot(lootBoxSound[0]);
        VibrationManager.Haptic(VibrationType.Rigid);
    }

    public void LockSound()
    {
        Source.PlayOneShot(lootBoxSound[1]);
        VibrationManager.Haptic(VibrationType.Heavy);
    }

    public void OpenChestSound()
    {
        Source.PlayOneShot(lootBoxSound[2]);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
    }

    protected override void OnEnable()
    {
        lootBoxAnimator.Rebind();
        AudioManager.Instance.Register(Source);
    }

    protected override void OnDisable() => AudioManager.Instance.OrNull()?.Unregister(Source);
}
