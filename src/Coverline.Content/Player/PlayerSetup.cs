using Coverline.Content.Cameras;
using Coverline.Content.Kit;

namespace Coverline.Content.Player;

/// <summary>Puts the player, the cameras that watch the player and the aim view into the game scene.</summary>
public static class PlayerSetup
{
    /// <summary>Under the head-up display and every screen.</summary>
    private const int CanvasOrder = -10;

    public static void Build(SceneObject managers)
    {
        var camera = CameraRig.BuildMainCamera();
        var player = new PlayerRig(camera);
        var director = CameraRig.BuildDirector(managers, camera, player);
        Canvas.Create("Aim view", CanvasOrder).RectTransform.With(AimLayout.Build(player.Controller, director), CoverRowLayout.Build());
    }
}
