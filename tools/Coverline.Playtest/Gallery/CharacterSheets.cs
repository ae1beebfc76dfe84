/*
 * Fills the gallery's sheets with posed figures and weapons, one picture after another. People,
 * Clips and Weapons each open sheets through Sheet, build a fresh figure for each subject, and
 * hand it to Show, Portrait or ShowFall, or straight to the gallery's Exhibit. Those three helpers
 * first call Strike, which freezes the animator at a chosen phase of a state. They photograph
 * people with a camera set for the purpose and then destroy them, so a figure must be fully
 * dressed before it is handed over and cannot be used again.
 */
using Coverline.Content.Characters;
using Coverline.Content.Weapons;

namespace Coverline.Playtest;

/// <summary>The gallery's sheets of people, animals, their clips and their weapons.</summary>
internal static class CharacterSheets
{
    /// <summary>Figures face the camera, which looks along +Z, and a little to its right.</summary>
    private const float Front = 148, Side = 100, Back = 25;

    public static void People(Gallery gallery)
    {
        Sheet(gallery, "enemies", () =>
        {
            foreach (var skin in Enum.GetValues<DuskelEnemy>())
                Show(gallery, skin.ToString(), Enemy(skin).Rig.Animator, "Idle_Standing");

            // Enemy also switches on the rifle, so the armour is shown on a man who carries one.
            var armoured = Enemy(DuskelEnemy.AeronStandard);
            armoured.Helmet.SetActive(true);
            armoured.ChestPlate.SetActive(true);
            Show(gallery, "Heavy armour", armoured.Rig.Animator, "Idle_Standing");
            // The load is given as a function because it belongs to a figure that does not exist
            // until Enemy has built it. It takes the place of the rifle.
            Show(gallery, "Detonator",
                Enemy(DuskelEnemy.Businnessman, figure => figure.RemoteBombController).Rig.Animator, "Idle_StandingWithBomb");
            Show(gallery, "Barrel", Enemy(DuskelEnemy.SoldatOldTown, figure => figure.Barrel).Rig.Animator, "Move_CarryBox");
            foreach (var skin in new[] { DuskelEnemy.Modular1, DuskelEnemy.SoldierLPMountain, DuskelEnemy.GhilliesSuitForest })
                Show(gallery, $"{skin} from behind", Enemy(skin).Rig.Animator, "Move_Walk", turn: Back);
        });
        Sheet(gallery, "faces", () =>
        {
            // Skins whose value leaves 1 when divided by 3, such as 1, 4 and 7, are shown aiming
            // from cover, and the rest standing idle, so the sheet has faces both with and without
            // a raised weapon.
            foreach (var skin in Enum.GetValues<DuskelEnemy>())
                Portrait(gallery, skin.ToString(), Enemy(skin).Rig, (int)skin % 3 == 1 ? "Cover_StandingShoot" : "Idle_Standing");
            Portrait(gallery, "Player", new PlayerFigure(Body()).Rig, "StandAim");
            for (var look = 0; look < CivilianOutfits.Hostages.Count; look++)
                Portrait(gallery, "Hostage", CivilianFigure.Hostage(Body(), look), "AllyIdle");
            for (var look = 0; look < CivilianOutfits.Allies.Count; look++)
                Portrait(gallery, "Ally", CivilianFigure.Ally(Body(), look), "Standing");
        });
        Sheet(gallery, "armours", () =>
        {
            foreach (var (index, (id, livery)) in PlayerArmours.All.Index())
            {
                var (rig, armour, bow) = PlayerFigure.BuildForShop(Body());
                armour.Materials = livery.ToMaterials();
                // Armours and bows are paired by their place in the two tables, so there must be
                // at least as many bows as armours, or ElementAt throws.
                bow.Skin.Materials = Bows.All.Values.ElementAt(index).ToMaterials();
                // Even places show off the armour and odd ones the bow.
                Show(gallery, id, rig.Animator, index % 2 == 0 ? "ShopAnimArmor" : "ShopAnimBow", turn: 170);
            }
        });
    }

    public static void Clips(Gallery gallery)
    {
        Sheet(gallery, "clips-player", () =>
            ShowStates(gallery, PlayerAnimations.Graph, _ => new PlayerFigure(Body()).Rig.Animator));
        Sheet(gallery, "clips-enemy", () =>
            ShowStates(gallery, EnemyAnimations.Graph, _ => Enemy(DuskelEnemy.SoldierLPStandard).Rig.Animator));
        Sheet(gallery, "clips-others", () =>
        {
            // Counts on from the hostages to the extras, so that one figure after another gets the
            // next look.
            var look = 0;
            ShowStates(gallery, CivilianAnimations.HostageGraph, _ => CivilianFigure.Hostage(Body(), look++).Animator);
            ShowStates(gallery, CivilianAnimations.ExtraGraph, state => CivilianFigure.Extra(Body(), look++, state).Animator);
            ShowStates(gallery, Deer.Graph, _ => Deer.Build(Body()));
            ShowStates(gallery, Shark.Graph, _ => Shark.Build(Body(height: 1.2f)));
        });
        Sheet(gallery, "clips-strides", () =>
        {
            const int Frames = 6;
            foreach (var state in new[] { "SlowWalk", "Run", "Zodeded_CrounchWalk", "Dying" })
            {
                // Six evenly spaced phases from 0 to 5/6. Phase 1 is left out, since in a looping
                // clip it is the same pose as 0. The cast keeps the division from being one of
                // whole numbers, which would give 0 each time.
                for (var frame = 0; frame < Frames; frame++)
                    Show(gallery, state, new PlayerFigure(Body()).Rig.Animator, state, (float)frame / Frames, Side);
            }
        });
        Sheet(gallery, "falls", () =>
        {
            // The box is 1 high with its middle at -0.5, so its top lies at 0, where the figures'
            // feet are. It gives the limp bodies something to land on, and one floor serves all
            // four falls.
            new SceneObject("Floor").Add(new BoxCollider { Size = new(40, 1, 40), Center = new(0, -0.5f, 0) });
            foreach (var state in new[] { "Cover_StandingShoot", "Idle_Crouch", "Idle_Sit", "Cover_ProneShoot" })
                ShowFall(gallery, state);
        });
    }

    public static void Weapons(Gallery gallery) => Sheet(gallery, "weapons", () =>
    {
        // Gathered into one list so that guns, projectiles and hand props are all exhibited alike,
        // as bare meshes without an animator.
        Mesh[] meshes =
        [
            .. Firearms.Snipers.Append(Firearms.EnemyRifle).Append(Firearms.Pistol)
            .Append(Firearms.RocketLauncher).Select(gun => gun.Mesh),
            Projectiles.Bullet, Projectiles.Rocket, .. Enum.GetValues<ArrowType>().Select(Projectiles.Arrow),
            HandProps.Detonator, HandProps.Flag(1.5f),
        ];
        foreach (var mesh in meshes)
            gallery.Exhibit(mesh.Name, Body(height: 1).Add(new MeshRenderer { Mesh = mesh }).Owner, turn: -108);

        var bow = new BowRig(Body(height: 1));
        bow.Arrows[ArrowType.FireArrow].SetActive(true);
        Strike(gallery, bow.Animator, "Draw", phase: 1, turn: 0);
        // Done after the pose is struck, so that the arrow goes to where the chin target is once
        // the bow is drawn.
        bow.Arrows[ArrowType.FireArrow].Transform.Position = bow.ChinTarget.Position;
        gallery.Exhibit("Bow", bow.Owner, turn: -108);
        foreach (var state in new[] { "Stop", "StandAim", "CrouchAim", "ProneAim", "Run" })
        {
            var player = new PlayerFigure(Body());
            // Must be set before Show, which plays the state and takes the picture in one go.
            player.Rig.Animator.SetFloat("Weapon", 1);
            Show(gallery, $"Pistol: {state}", player.Rig.Animator, state, phase: 1, turn: state == "Run" ? Back : 125);
        }

        var gunner = new PlayerFigure(Body());
        // The rifle is put away so that it does not share the picture with the launcher.
        gunner.Snipers[0].SetActive(false);
        gunner.RocketLauncher.SetActive(true);
        Show(gallery, "Rocket launcher", gunner.Rig.Animator, "StandAim", phase: 1, turn: 125);

        var trickster = new PlayerFigure(Body());
        trickster.Stick.SetActive(true);
        Show(gallery, "Cap trick", trickster.Rig.Animator, "Cap_Trick (Crouching)", phase: 0.35f);

        var smoker = Enemy(DuskelEnemy.SoldatOldTown);
        smoker.Cigar.SetActive(true);
        Show(gallery, "Cigar", smoker.Rig.Animator, "Idle_StandingSmoking", phase: 0.25f, turn: 215);
    });

    /// <summary>
    /// The backdrop is added inside the callback, ahead of the subjects, so each sheet has its own.
    /// </summary>
    private static void Sheet(Gallery gallery, string name, Action fill) => gallery.Sheet(name, 6, CellShape.Square, () =>
    {
        gallery.AddBackdrop();
        fill();
    });

    private static SceneObject Body(float height = 0) => new("Body") { Transform = { Position = new(0, height, 0) } };

    /// <summary>
    /// Leaves just one skin visible, the one whose place in Skins equals the enum's value, so the
    /// two must keep the same order. Without a load the figure holds its rifle.
    /// </summary>
    private static EnemyFigure Enemy(DuskelEnemy skin, Func<EnemyFigure, SceneObject>? load = null)
    {
        var figure = new EnemyFigure(Body());
        foreach (var (index, other) in figure.Skins.Index())
            other.SetActive(index == (int)skin);
        (load?.Invoke(figure) ?? figure.Rifle).SetActive(true);
        return figure;
    }

    /// <summary>Shows each state once, leaving out those that look the same as an earlier one.</summary>
    private static void ShowStates(Gallery gallery, AnimatorGraph graph, Func<string, Animator> build)
    {
        // Folds the rotations of all tracks, in order, into one number. Only rotations count: two
        // states that differ in name or in what follows them, but turn the bones alike, are taken
        // for the same, and the first is kept. Each state needs a clip.
        static int Look(AnimatorState state) =>
            state.Clip!.Tracks.SelectMany(track => track.Rotations).Aggregate(0, HashCode.Combine);
        foreach (var state in graph.States.Values.DistinctBy(Look))
        {
            // Such a clip ends and stays on its last frame, as nothing follows it, so that frame
            // tells the most about it. Others are caught in mid-motion, and an Impact early on, at
            // 0.15.
            var holdsLastPose = state is { Clip.Loops: false, Next: null, Resumes: false };
            Show(gallery, state.Name, build(state.Name), state.Name,
                holdsLastPose ? 1 : state.Name.StartsWith("Impact") ? 0.15f : 0.45f, turn: 128);
        }
    }

    private static void Show(Gallery gallery, string label, Animator animator, string state, float phase = 0, float turn = Front)
    {
        Strike(gallery, animator, state, phase, turn);
        // A figure without a hips bone is no person, and the fixed camera below would not suit its
        // size. Exhibit frames it instead, with a turn of 0 because Strike has already turned it.
        if (animator.Transform.Find(Skeleton.NameOf(Bone.Hips)) is null)
        {
            gallery.Exhibit(label, animator.Owner, turn: 0, pitch: 8);
            return;
        }

        // The same view for each person, so that their heights can be compared across the sheet.
        gallery.Look(new(0, 2.6f, -8), new(0, 1, 0), fieldOfView: 30);
        gallery.Photograph(label);
        // Gone at once, or it would still stand there when the next figure is built on the same
        // spot.
        animator.Owner.DestroyNow();
    }

    private static void ShowFall(Gallery gallery, string state)
    {
        const int Head = 2;
        var enemy = Enemy(DuskelEnemy.SoldatOldTown);
        Strike(gallery, enemy.Rig.Animator, state, phase: 0, Side);
        // The animator goes before the body is made limp, since it would otherwise go on setting
        // the pose that physics should now move.
        enemy.Rig.Animator.RemoveNow();
        enemy.Ragdoll.IsLimp = true;
        // The push is against the way he faces, so he is thrown backwards.
        enemy.Ragdoll.PlayHitReaction(Head, -enemy.Rig.Owner.Transform.Forward * 25);
        gallery.Look(new(-0.4f, 3, -8), new(-0.4f, 0.7f, 0), fieldOfView: 36);
        // These are the waits between pictures, not times from the start: the pictures are taken
        // after 0.05, 0.2, 0.4, 0.65, 1.05 and 4.05 seconds. The last wait is long so that the
        // body can come to rest.
        foreach (var seconds in new[] { 0.05f, 0.15f, 0.2f, 0.25f, 0.4f, 3 })
        {
            gallery.Host.Run(seconds);
            gallery.Photograph(state);
        }

        enemy.Rig.Owner.DestroyNow();
    }

    private static void Portrait(Gallery gallery, string label, HumanRig rig, string state)
    {
        Strike(gallery, rig.Animator, state, phase: 1, Front);
        // Close up, and aimed at 1.52 above the ground, about where the face of a standing figure
        // is.
        gallery.Look(new(0, 1.8f, -4), new(0, 1.52f, 0), fieldOfView: 22);
        gallery.Photograph(label);
        rig.Owner.DestroyNow();
    }

    private static void Strike(Gallery gallery, Animator animator, string state, float phase, float turn)
    {
        (animator.Speed, animator.Transform.EulerAngles) = (0, new(0, turn, 0));
        animator.Play(state, phase);
        // The pose reaches the bones only as the host runs, so a picture taken before this would
        // miss it. With the speed at 0 the phase does not move on meanwhile.
        gallery.Host.Step(2);
    }
}
