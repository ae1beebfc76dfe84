/*
 * Assembles the stage that the shop films into a texture: armoury, rifles, the player's figure,
 * the coin chest, a light and the cameras. Build makes everything under one inactive root and
 * writes the parts into the given ShopView and its StoreScene, which are to switch and animate
 * them later. Order matters: the StoreScene must exist before the figure, chest and cameras are
 * added, and the layer and shadow settings come last because they go over all that has been built.
 */
using Coverline.Content.Characters;
using Coverline.Content.Weapons;

namespace Coverline.Content.Shop;

/// <summary>The shop's 3D stage: far below the level, lit by its own sun, and filmed for the upper half of the screen.</summary>
public static class ShopStage
{
    /// <summary>
    /// Set on every object of the stage and used as the shop camera's mask, so that it films the
    /// stage alone.
    /// </summary>
    private const int Layer = 27;
    /// <summary>
    /// Shared by the camera brain and the four virtual cameras; they must agree for the brain to
    /// follow them.
    /// </summary>
    private const int Channel = 1;
    /// <summary>
    /// Degrees of the open lid: the end of the opening swing and the start of the closing one.
    /// </summary>
    private const float LidAngle = 105;

    /// <summary>
    /// Used for the chest and also for its camera, so both move together.
    /// </summary>
    private static readonly Vector3 ChestPlace = new(-3.4f, 0, 0.9f);

    private static Sky Indoors =>
        new("Armoury") { AmbientAbove = new(0.66f, 0.72f, 0.86f), AmbientBelow = new(0.56f, 0.5f, 0.46f) };

    /// <summary>Builds the stage, switched off, and hands its parts to the view.</summary>
    public static void Build(ShopView view, RenderTexture film)
    {
        var root = new SceneObject("Shop stage");
        // Switched off before anything is added, so the stage stays inactive while it is
        // incomplete.
        root.SetActive(false);
        root.Transform.Position = new Vector3(0, -200, 0);
        // Also stored in the view here, since AddFigure reads it back from there.
        var stage = view.StoreScene = root.Add<StoreScene>();

        root.AddMesh("Armoury", ShopModels.Armoury);
        AddRifles(root);
        AddFigure(view, root.AddChild("Figure", Vector3.Up * ShopModels.PodiumHeight));
        AddChest(stage, root.AddChild("Chest", ChestPlace));
        AddCameras(stage, film);
        root.AddChild("Key light").Add(new Light { Kind = LightKind.Directional, Color = new(1, 0.94f, 0.82f), Intensity = 1.1f })
            .Transform.LocalEulerAngles = new Vector3(32, 28, 0);
        // Must follow every AddChild above. An object added afterwards needs the layer set on its
        // own, or the shop camera leaves it out.
        root.SetLayerOfAll(Layer);
        // Inactive ones are included because the root is off and the coin heaps are hidden.
        root.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(model => model.Shadow = ShadowMode.None);
    }

    /// <summary>Two on each of the wall's racks, muzzles up.</summary>
    private static void AddRifles(SceneObject root)
    {
        // Zip stops at the shorter list: with three rifles the last place stays empty, and a fifth
        // rifle is left out.
        foreach (var (x, rifle) in ((float[])[-1.88f, -1.48f, 1.48f, 1.88f]).Zip(Firearms.Snipers))
        {
            var peg = root.AddChild("Rifle", new Vector3(x, 1.88f, ShopModels.WallDistance - 0.18f));
            peg.Transform.LocalEulerAngles = new Vector3(-90, 90, 0);
            // Brings every rifle to a length of 1.15 whatever its mesh: one that is 2.3 long is
            // scaled by 0.5.
            peg.Transform.LocalScale = new Vector3(1.15f / rifle.Mesh.Bounds.Size.Z);
            // Moved back by its own centre, so that it hangs and turns about its middle instead of
            // the mesh's origin.
            peg.AddMesh(rifle.Mesh.Name, rifle.Mesh, -rifle.Mesh.Bounds.Center);
        }
    }

    private static void AddFigure(ShopView view, SceneObject body)
    {
        // Eight degrees short of a half turn, so the figure faces the cameras on the -Z side
        // slightly askew.
        body.Transform.LocalEulerAngles = Vector3.Up * 172;
        var (rig, armour, bow) = PlayerFigure.BuildForShop(body);
        // Keeps the figure moving while game time is slowed or stopped.
        rig.Animator.UseRealTime = true;
        view.StoreSCharacterAnimator = rig.Animator;

        // Needs a PlayerController in the scene already, as the player's skins are read from it
        // below.
        var (stage, arrows, player) = (view.StoreScene, bow.Arrows, PlayerController.Instance);
        (stage.storeBowMesh, stage.defarrow) = (bow.Skin, arrows[ArrowType.DefaultArrow]);
        (stage.firearrow, stage.explosivearrow) = (arrows[ArrowType.FireArrow], arrows[ArrowType.ExplosiveArrow]);
        (stage.piercingarrow, stage.stealtharrow) = (arrows[ArrowType.PiercingArrow], arrows[ArrowType.StealthArrow]);
        // Thickens the arrows across but keeps their length, so they read better on film.
        foreach (var arrow in arrows.Values)
            arrow.Transform.LocalScale = new Vector3(1.8f, 1, 1.8f);

        view.playerArmorSkin = Twin(armour.Owner, player.playerArmorSkin);
        view.playerWeaponSkin = Twin(bow.Skin.Owner, player.playerWeaponSkin);
        // Relies on defarrow, set above, and on its first child being the part that carries the
        // mesh.
        view.playerRocketSkin = Twin(stage.defarrow.Transform.Child(0).Owner, player.playerRocketSkin);
    }

    /// <summary>Lets a model share the materials of the player's own.</summary>
    private static SceneObject Twin(SceneObject model, SceneObject original)
    {
        model.Require<MeshRenderer>().Materials = original.Require<MeshRenderer>().Materials;
        return model;
    }

    private static void AddChest(StoreScene stage, SceneObject chest)
    {
        const float Top = ShopModels.ChestHeight;
        chest.AddMesh("Box", ShopModels.Chest);
        // The lid's mesh is hinged at its origin, so it is placed on the top back edge of the box.
        // Swing finds it by the name "Lid"; rename both together.
        chest.AddMesh("Lid", ShopModels.Lid, new Vector3(0, Top, ShopModels.ChestDepth / 2));
        // All five heaps start hidden. The three smaller amounts lie on the floor in front, the
        // two larger ones just below the rim inside.
        stage.coin10KModel = chest.AddHidden("10k", ShopModels.Coins, new(0, 0, -0.55f));
        stage.coin25KModel = chest.AddHidden("25k", ShopModels.Coins, new(-0.42f, 0, -0.48f));
        stage.coin50KModel = chest.AddHidden("50k", ShopModels.Coins, new(0.42f, 0, -0.48f));
        stage.coin100KModel = chest.AddHidden("100k", ShopModels.Coins, new(-0.19f, Top - 0.03f, 0));
        stage.coin200KModel = chest.AddHidden("200k", ShopModels.Coins, new(0.19f, Top - 0.03f, 0));
        stage.coinAmount = chest.AddChild("Amount", Vector3.Up * 1.2f).Add(new WorldText { Size = 0.2f, Color = Palette.Gold });

        // Closed is a swing from 0 to 0, which simply holds the lid shut. Only the opening state
        // carries the tag.
        var graph = new AnimatorGraph("Money chest")
            .Add(Swing(StoreScene.ChestClosed, 0, 0))
            .Add(Swing(StoreScene.ChestClosing, LidAngle, 0))
            .Add(Swing(StoreScene.ChestOpening, 0, LidAngle) with { Tag = StoreScene.OpenTag });
        stage.chest = chest.Add(new Animator { Graph = graph, UseRealTime = true });
    }

    /// <summary>
    /// A clip of 0.3 seconds that turns the lid about its right axis between two angles in degrees.
    /// </summary>
    private static AnimatorState Swing(string name, float from, float to) =>
        new(name, new AnimationClip(name, 0.3f, Track.Turn("Lid", Vector3.Right * from, Vector3.Right * to)));

    private static void AddCameras(StoreScene stage, RenderTexture film)
    {
        var lens = stage.Owner.AddChild("Shop camera");
        // Draws into the film texture instead of the screen.
        lens.Add(new Camera { Target = film, CullingMask = LayerMask.Of(Layer), Sky = Indoors, Clear = ClearMode.Color });
        lens.Add(new CameraBrain { Channel = Channel, IgnoreTimeScale = true });
        lens.Add<AudioListener>();

        // Places are relative to the stage's root, so they hold wherever the stage is moved. The
        // chest view works out at (-2.6, 1.6, -3), looking at (-3.4, 0.5, 0.9).
        stage.playerVirtualCam = Shot(stage, "Player view", from: new(0, 1.55f, -5.4f), at: new(0, 1.05f, 0));
        stage.bowVirtualCam = Shot(stage, "Bow view", from: new(0.75f, 1.5f, -4.4f), at: new(0.4f, 1.3f, -0.2f));
        stage.arrowHolderVirtualCam = Shot(stage, "Arrow view", from: new(0.8f, 1.6f, -2.4f), at: new(0.7f, 1.4f, -0.3f));
        stage.chestVirtualCam =
            Shot(stage, "Chest view", from: ChestPlace + new Vector3(0.8f, 1.6f, -3.9f), at: ChestPlace + Vector3.Up * 0.5f);
    }

    private static SceneObject Shot(StoreScene stage, string name, Vector3 from, Vector3 at)
    {
        var shot = stage.Owner.AddChild(name, from);
        // Each view starts off; the fields of StoreScene are the handles for turning one on.
        shot.SetActive(false);
        // The two points must differ, since their difference gives the direction to look in.
        shot.Transform.LocalRotation = Quaternion.LookRotation(at - from);
        return shot.Add(new VirtualCamera { Channel = Channel, FieldOfView = 32, ImpulseGain = 0 }).Owner;
    }
}
