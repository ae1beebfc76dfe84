using static Managers.CameraManager;

namespace Coverline.Shooting;

internal static class HostageView
{
    /// <summary>Cuts to the view that shows what becomes of a hostage, aimed at the hostage or at the bomb.</summary>
    public static void ShowHostageView(this CameraManager director, Transform subject) =>
        director.SetGameState(GameState.HostageBombCam, BeforeDelay: () =>
        {
            var camera = director.PairOf(GameState.HostageBombCam).camera;
            camera.Follow = camera.LookAt = subject;
        });
}
