/*
 * Frees the hostage on the first hit, and gives later hits only the base handling, the outline
 * call and the sound. OnHit passes its parent to Free, which latches isOpen, shows the rescue,
 * updates the level and throws the parent's rigid bodies loose.
 */
using static Managers.CameraManager;

namespace Coverline.Shooting;

/// <summary>The rope or lock that holds a hostage, who is its parent. Shooting it sets them free.</summary>
public sealed class Hit_Lock : AsBulletHiter
{
    private const float SavedDelay = 0.1f;
    private const float ReturnToCoverDelay = 1;
    private const float BurstForce = 30;
    private const float BurstRadius = 20;
    private const float OutlineSeconds = 0.5f;

    public Animator AllyAnimator;
    public SceneObject Rope;

    private bool isOpen;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        if (!isOpen)
            Free(Transform.Parent!);
        base.OnHit(hit, bullet);
        HideOutline();
        AddAudio();
    }

    private static void ShowRescue(Transform hostage)
    {
        var director = CameraManager.Instance;
        director.ShowHostageView(hostage);
        // With no enemy listed, the camera is not sent back to cover from here.
        if (EnemyManager.Instance.enemyList.Count == 0)
            return;

        PlayerController.Instance.ReturnToCoverPose();
        director.OpenCam(GameState.PlayerCover, ReturnToCoverDelay, canOpen: false, []);
    }

    private void Free(Transform hostage)
    {
        isOpen = true;
        Retire();
        // The animator may be destroyed during the delay, so it is checked when the delay ends.
        WaitUtils.Instance.WaitAndDo(realTime: false, SavedDelay, () => AllyAnimator.OrNull()?.SetTrigger("Saved"));
        Rope.SetActive(false);
        ShowRescue(hostage);

        var level = LevelManager.Instance.CurrentLevel;
        level.hostageSaved = true;
        EnemyManager.Instance.EnemyDead(0);
        level.HostageShootInfo.OrNull()?.SetActive(false);

        foreach (var piece in hostage.GetAllInChildren<Rigidbody>())
        {
            // A kinematic body ignores forces, so this must come before the push.
            piece.IsKinematic = false;
            piece.AddExplosionForce(BurstForce, hostage.Position, BurstRadius);
        }

        hostage.Get<Outline>()?.Remove(OutlineSeconds);
    }
}
