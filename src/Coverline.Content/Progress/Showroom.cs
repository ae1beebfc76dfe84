using Coverline.Content.Characters;
using Coverline.Content.Weapons;

namespace Coverline.Content.Progress;

/// <summary>Little stages far below the level, each with its own camera and lamps, that show a model on a screen.</summary>
public static class Showroom
{
    private const float FieldOfView = 16;
    private const float RifleDegreesPerSecond = 24;

    /// <summary>Side on, with the muzzle to the right.</summary>
    private const float Profile = 90;

    private static Sky Ambience => field ??= new("Showroom")
    {
        AmbientAbove = new(0.95f, 1, 1.15f),
        AmbientBelow = new(0.6f, 0.62f, 0.75f),
    };

    /// <summary>A rifle's picture, twice as wide as it is high. It is taken in the next frame that is drawn.</summary>
    public static Sprite Portrait(Firearm rifle, int booth)
    {
        var film = new RenderTexture(640, 320);
        var stage = new SceneObject($"{rifle.Mesh.Name} portrait");
        stage.Transform.Position = new Vector3(100 * (booth + 2), -1000, 0);
        var holder = stage.AddChild("Holder");
        holder.Transform.LocalEulerAngles = new Vector3(-12, Profile, 0);
        AddCentred(holder, rifle);
        Furnish(stage, film, height: rifle.Mesh.Bounds.Size.Z * 0.53f, pitch: 4).DrawsOnce = true;
        stage.Add(new Booth());
        return Sprite.FromTexture(rifle.Mesh.Name, film);
    }

    /// <summary>The template of the sniper screen's preview. Its child 0 turns, and holds every rifle.</summary>
    public static SceneObject Turntable(RenderTexture film) => Template.Build("Rifle turntable", stage =>
    {
        var holder = stage.AddChild("Holder");
        holder.Transform.LocalEulerAngles = Vector3.Up * (Profile - 30);
        holder.Add(new WeaponRenderTextureRotator { speed = RifleDegreesPerSecond });
        foreach (var rifle in Firearms.Snipers)
            AddCentred(holder, rifle);
        Furnish(stage, film, height: 0.7f, pitch: 10);
    });

    /// <summary>The player's figure, on a stage that is there only while the returned component is enabled.</summary>
    public static Component Mannequin(RenderTexture film)
    {
        var stage = new SceneObject("Character stage");
        stage.Transform.Position = new Vector3(100, -1000, 0);
        var body = stage.AddChild("Figure", Vector3.Up * -0.93f);
        body.Transform.LocalEulerAngles = Vector3.Up * 160;
        var figure = new PlayerFigure(body);
        figure.AimSolver.Weight = 0;
        figure.Rig.Animator.UseRealTime = true;
        Furnish(stage, film, height: 2.1f, pitch: 5);
        stage.SetActive(false);
        return new Fitting { Stage = stage, Figure = figure };
    }

    private static void AddCentred(SceneObject holder, Firearm rifle) =>
        holder.AddMesh(rifle.Mesh.Name, rifle.Mesh, -rifle.Mesh.Bounds.Center);

    /// <summary>Lights a stage and films so many metres of its height. Lamps, unlike a sun, do not reach the level.</summary>
    internal static Camera Furnish(SceneObject stage, RenderTexture film, float height, float pitch)
    {
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        stage.AddChild("Key light", new(-3, 4, -5)).Add(new Light { Color = new(1, 0.93f, 0.8f), Intensity = 1.1f, Range = 40 });
        stage.AddChild("Rim light", new(5, 3, 2)).Add(new Light { Color = new(0.55f, 0.8f, 1), Intensity = 0.9f, Range = 40 });

        var eye = stage.AddChild("Camera", Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * -distance);
        eye.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        stage.SetLayerOfAll(Layers.Interface);
        foreach (var renderer in stage.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Shadow = ShadowMode.None;

        return eye.Add(new Camera
        {
            Target = film,
            Sky = Ambience,
            Clear = ClearMode.Color,
            CullingMask = LayerMask.Of(Layers.Interface),
            FieldOfView = FieldOfView,
            FarClip = 2 * distance,
        });
    }

    /// <summary>Clears its stage away once the picture is taken.</summary>
    private sealed class Booth : Component
    {
        private Camera? camera;

        protected override void OnStart() => camera = GetInChildren<Camera>();

        protected override void OnUpdate()
        {
            if (camera is not { Enabled: true })
                Owner.Destroy();
        }
    }

    /// <summary>Shows the figure in the armour and with the rifle that the player has now.</summary>
    private sealed class Fitting : Component
    {
        public SceneObject Stage { get; init; } = null!;

        public PlayerFigure Figure { get; init; } = null!;

        protected override void OnEnable()
        {
            if (PlayerController.Instance.playerArmorSkin.Get<SkinnedMeshRenderer>() is { } worn)
                Figure.Armour.Materials = worn.Materials;
            foreach (var (index, rifle) in Figure.Snipers.Index())
                rifle.SetActive(index == WeaponUpgradeManager.Instance.EquippedIndex);
            Stage.SetActive(true);
        }

        protected override void OnDisable() => Stage.OrNull()?.SetActive(false);
    }
}
