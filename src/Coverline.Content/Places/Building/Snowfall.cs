/*
 * Makes a particle cloud and moves it along with the main camera on each update, so that snow need
 * only fill a box around the view. AddTo puts this component and the particle system on one
 * object.
 */
namespace Coverline.Content.Places;

/// <summary>Flakes that fall wherever the camera is.</summary>
internal sealed class Snowfall : Component
{
    private const float Ahead = 17, Above = 5;

    private Camera? camera;

    public static void AddTo(SceneObject parent)
    {
        var cloud = parent.AddChild("Snowfall", new(0, Above, Ahead));
        cloud.Add<Snowfall>();
        // Rate times StartLifetime is 640, just under MostParticles; raise them together.
        cloud.Add(new ParticleSystem
        {
            Shape = EffectShape.Disc,
            Loop = true,
            Prewarm = true,
            Rate = 80,
            MostParticles = 700,
            Box = new(20, 18, 26),
            StartLifetime = 8,
            StartSize = 0.075f,
            StartSpeed = 0.4f,
            Spread = 180,
            Gravity = 1.2f,
            Drag = 1,
            Force = new(0.4f, 0, 0),
            FadeIn = 0.1f,
            FadeOut = 0.1f,
            Lit = false,
        });
    }

    protected override void OnUpdate()
    {
        // The camera is looked up again once the kept one is gone; with none, the cloud stays put.
        camera = camera.OrNull() ?? Camera.Main;
        if (camera is not null)
            Transform.Position = camera.Transform.Position + camera.Transform.Forward * Ahead + Vector3.Up * Above;
    }
}
