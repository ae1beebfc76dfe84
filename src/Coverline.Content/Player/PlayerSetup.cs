using Coverline.Content.Cameras;
using Coverline.Content.Kit;

namespace Coverline.Content.Player;

/// <summary>Puts the player, the cameras that watch the player and the aim view into the game scene.</summary>
public static class PlayerSetup
{
    public static void Build(SceneObject managers)
    {
        var camera = CameraRig.BuildMainCamera();
        var player = new PlayerRig(camera);
        var director = CameraRig.BuildDirector(managers, camera, player);
        Canvas.Create("Aim view", CanvasOrder.Scope).RectTransform
            .With(AimLayout.Build(player.Controller, director), CoverRowLayout.Build());
    }
}
