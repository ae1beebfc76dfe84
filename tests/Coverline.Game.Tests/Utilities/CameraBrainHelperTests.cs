/*
 * Switches between virtual cameras and checks which events the relay passes on. GoLive adds a
 * camera that outranks the earlier ones and lets time run, and three listeners write what they
 * hear into one list, so the order across events is tested too.
 */
using _Game_Assets.Scripts;
using Corwell.CameraHelpers;

namespace Coverline.Tests.Utility;

public sealed class CameraBrainHelperTests : EngineTest
{
    /// <summary>
    /// Rises with each camera, so the newest always takes over.
    /// </summary>
    private int priority;

    [Fact]
    public void Overlapping_blends_end_with_one_event_that_names_the_camera_left_last()
    {
        var brain = Spawn<CameraBrain>(made => made.DefaultBlendTime = 1);
        var helper = Spawn<CameraBrainHelper>(made => made.cameraBrain = brain);
        var relay = Spawn<SimplifiedCameraBrainHelper>(made => (made.cameraBrain, made.cameraBrainHelper) = (brain, helper));
        var heard = new List<string>();
        relay.onCameraActivatedToEvent.Add(camera => heard.Add($"to {camera!.Name}"));
        relay.onCameraBlendToCompleteEvent.Add(camera => heard.Add($"reached {camera!.Name}"));
        relay.onCameraBlendFromCompleteEvent.Add(camera => heard.Add($"left {camera!.Name}"));

        GoLive("Walk", 0.5f);
        GoLive("Cover", 0.5f);
        GoLive("Scope", 3);
        GoLive("Bullet", 3);

        // Blends last 1 second. Cover is replaced after 0.5, so it is never "reached"; Scope gets
        // 3 seconds and completes, and the camera it reports as left is Cover, not Walk.
        Assert.Equal(
            "to Walk, to Cover, to Scope, reached Scope, left Cover, to Bullet, reached Bullet, left Scope",
            string.Join(", ", heard));
    }

    private void GoLive(string name, float seconds)
    {
        new SceneObject(name).Add(new VirtualCamera { Priority = ++priority });
        Host.Run(seconds);
    }
}
