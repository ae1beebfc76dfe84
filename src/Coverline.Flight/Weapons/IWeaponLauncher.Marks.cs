/*
 * Draws what the launcher's other methods have worked out: target from LockOn, AimPoint from Aim
 * and CurrentCamera from OnUpdate. The lock is drawn first because its success decides the tint of
 * everything after it. Nothing here changes the lock or the aim; the state it keeps is the
 * smoothed crosshairPos.
 */
namespace Aerwyn;

// The crosshair and the lock marks, drawn over the picture every frame.
public sealed partial class IWeaponLauncher
{
    /// <summary>Nothing is marked that lies more than 60 degrees off the camera's axis.</summary>
    private const float WidestMark = 0.5f;

    private const float LockSoundVolume = 0.3f;
    private const float LabelSize = 15;
    private const float CrosshairLag = 5;

    private static Color LockColor => new(1, 0, 0, 1);

    protected override void OnLateUpdate()
    {
        if (!OnActive || !CurrentCamera.Exists())
            return;

        // A lock turns the whole display red.
        var tint = Seeker && DrawLock(CurrentCamera) ? LockColor : Color.White;
        if (Seeker)
            DrawCandidates(CurrentCamera, tint);
        if (!ShowCrosshair || CurrentCamera.Tag != Camera.MainTag)
            return;

        // Covers a fifth of the gap each frame: from 100 pixels away it moves 20, then 16, so the
        // crosshair trails the aim smoothly.
        crosshairPos += (CurrentCamera.WorldToScreen(AimPoint) - crosshairPos) / CrosshairLag;
        DrawCentred(CrosshairTexture, crosshairPos.XY, tint);
    }

    private bool DrawLock(Camera camera)
    {
        // False also when the target is off the view or ShowHUD is off, which leaves the display
        // white.
        if (!target.Exists() || TargetLockedTexture is null || ScreenPointOf(target, camera) is not { } point)
            return false;

        audio?.PlayOneShot(TargetLockedSound, LockSoundVolume);
        DrawCentred(TargetLockedTexture, point, Color.White);
        var caption = $"{target.Name} {Maths.FloorToInt(Transform.DistanceTo(target))}m.";
        Overlay.DrawLabel(caption, new Rect(point.X + 40, point.Y - 30, 200, 30), LabelSize, LockColor);
        return true;
    }

    private void DrawCandidates(Camera camera, Color tint)
    {
        foreach (var tag in TargetTag)
        {
            // This walks the list that Targeting reuses, so the loop body must not start another
            // search.
            foreach (var candidate in Candidates(tag))
            {
                if (ScreenPointOf(candidate, camera) is { } point)
                    DrawCentred(TargetLockOnTexture, point, tint);
            }
        }
    }

    /// <summary>
    /// The cosine test also rules out objects behind the camera, whose projected points would be
    /// meaningless.
    /// </summary>
    private Vector2? ScreenPointOf(SceneObject marked, Camera camera) =>
        ShowHUD && camera.Transform.CosineTo(marked) > WidestMark ? camera.WorldToScreen(marked.Transform.Position).XY : null;

    private static void DrawCentred(Texture? texture, Vector2 point, Color tint)
    {
        if (texture is null)
            return;

        var area = new Rect(point.X - texture.Width / 2, point.Y - texture.Height / 2, texture.Width, texture.Height);
        Overlay.DrawTexture(texture, area, tint);
    }
}
