/*
 * Offers the "pictures" command, which photographs the campaign map, the places and the shop's
 * items into the folder given by --out. Kinds ties each name that --only accepts to the method
 * that takes those pictures, and all of them share one darkroom. Each method sets up its scene on
 * a fresh stage, then has the darkroom take it under the item's id or the place's name.
 */
using System.CommandLine;
using Coverline.Content.Characters;
using Coverline.Content.Kit;
using Coverline.Content.Levels;
using Coverline.Content.Places;
using Coverline.Content.Weapons;
using QuillfortGames.KnapseyModule;

namespace Coverline.Playtest.Pictures;

/// <summary>Takes the photographs that the interface shows, so that the game need not render them.</summary>
internal static class PicturesCommand
{
    /// <summary>
    /// Feeds both the values allowed for --only and the choice of what to run, so a new kind needs
    /// an entry here and nowhere else.
    /// </summary>
    private static readonly (string Name, Action<Darkroom> Take)[] Kinds =
        [("campaign", Campaign), ("hexagons", Hexagons), ("items", Items)];

    public static Command Create()
    {
        var content = new Option<string>("--out") { Description = "The content folder.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only").AcceptOnlyFromAmong([.. Kinds.Select(kind => kind.Name)]);
        var command = new Command("pictures", "Photograph the map, each level's hexagon and the shop's items.") { content, only };
        command.SetAction(given =>
        {
            using var darkroom = new Darkroom(given.GetRequiredValue(content));
            // Without --only the value is null and each kind is compared with its own name, so all
            // of them run, in the order of the table.
            foreach (var kind in Kinds.Where(kind => (given.GetValue(only) ?? kind.Name) == kind.Name))
                kind.Take(darkroom);
        });
        return command;
    }

    private static void Campaign(Darkroom darkroom)
    {
        new CampaignModel(darkroom.NewStage()).Build();
        darkroom.Take(Photographs.Campaign, "campaign");
    }

    private static void Hexagons(Darkroom darkroom)
    {
        // ToList loads the plans before the first stage restarts the game, so the enumeration does
        // not stretch across restarts. The same goes for the levels below.
        foreach (var sample in Assets.List("Places").Select(Assets.Require<PlacePlan>).ToList())
            Hexagon(darkroom, $"{sample.Location}", sample);
        foreach (var level in LevelCatalog.Addresses.Select(Assets.Require<LevelFile>).ToList())
            Hexagon(darkroom, $"{level.Name}", level.Place);
    }

    /// <summary>Looks from a little above the start at the middle of the place's buildings.</summary>
    private static void Hexagon(Darkroom darkroom, string name, PlacePlan plan)
    {
        const float NearestStage = 25, Distance = 62, Rise = 9;
        var (camera, place) = (darkroom.NewStage(), new Place(plan));
        // Pieces within 25 of the start would pull the view down to the foreground, so they don't
        // count. If none is left, a point 60 ahead stands in, since Average throws on an empty
        // list.
        var stage = plan.Pieces.Select(piece => piece.At).Where(at => at.Y > NearestStage).DefaultIfEmpty(new(0, 60)).ToList();
        var middle = new Vector2(stage.Average(at => at.X), stage.Average(at => at.Y));
        // Ground below zero counts as zero, so that a pit or a sea bed does not lower the view.
        var focus = place.GroundAt(middle) with { Y = stage.Average(at => Math.Max(place.GroundAt(at).Y, 0)) + 6 };
        // Stands 62 short of the middle, but no nearer to the start than 4: a middle at 80 gives
        // 18, one at 50 gives 4.
        var below = place.GroundAt(new(0, Math.Max(middle.Y - Distance, 4)));
        // Keeps the eye at least 6 above the focus, even from a hollow: with ground at 0 and the
        // focus at 8 it is at 14. On high ground it is 9 above the ground.
        var eye = below with { Y = Math.Max(below.Y, focus.Y - 3) + Rise };

        // Build is given the lines of sight from the eye to just above each piece's ground, which
        // is why the viewpoint is worked out before the place is built.
        place.Build(null, new([[place.GroundAt(Vector2.Zero)]], [.. stage.Select(at => (eye, place.GroundAt(at) + Vector3.Up))]));
        (camera.Transform.Position, camera.FieldOfView, camera.FarClip) = (eye, 58, Place.FarPlane);
        camera.Transform.LookAt(focus);
        darkroom.Take(Photographs.Hexagon, name);
    }

    private static void Items(Darkroom darkroom)
    {
        // The right-hand turn applies first: the bow is turned about its upright axis, then tilted
        // within the picture.
        foreach (var (id, livery) in Bows.All)
            Item(darkroom, id, Bows.Mesh, livery.ToMaterials(), new(0, 0, -0.07f),
                Quaternion.Euler(0, 0, 42) * Quaternion.Euler(0, 65, 0), 1.2f);
        foreach (var (id, livery) in PlayerArmours.All)
            Armour(darkroom, id, livery);
        foreach (var (id, type) in Arrows)
        {
            var mesh = Projectiles.Arrow(type);
            // Multiplying by (0, 0, 1) keeps only the far end along Z, and the middle lies 0.17
            // short of it. With a span of 0.27, the picture shows that end and not the whole
            // arrow.
            Item(darkroom, id, mesh, [Material.Default], mesh.Bounds.Max * new Vector3(0, 0, 1) - new Vector3(0, 0, 0.17f),
                Quaternion.Euler(0, 0, 45) * Quaternion.Euler(0, 90, 20), 0.27f);
        }
    }

    private static (string Id, ArrowType Type)[] Arrows =>
    [
        (KnapseyItemIds.QzArrowDefault, ArrowType.DefaultArrow),
        (KnapseyItemIds.QzArrowExplosive, ArrowType.ExplosiveArrow),
        (KnapseyItemIds.QzArrowFire, ArrowType.FireArrow),
        (KnapseyItemIds.QzArrowPiercing, ArrowType.PiercingArrow),
        (KnapseyItemIds.QzArrowStealth, ArrowType.StealthArrow),
    ];

    private static void Item(
        Darkroom darkroom, string id, Mesh mesh, Material[] materials, Vector3 middle, Quaternion turn, float span)
    {
        darkroom.NewCloseUp(Vector3.Zero, span);
        // The position cancels the turned middle, so that this point of the mesh lands on the
        // origin, at which the close-up looks, whatever the turn.
        new SceneObject(id).Add(new MeshRenderer { Mesh = mesh, Materials = materials }).Transform.SetPose(turn * -middle, turn);
        darkroom.TakeCutOut(Photographs.Item, id);
    }

    private static void Armour(Darkroom darkroom, string id, Livery livery)
    {
        darkroom.NewCloseUp(new(0, 1.36f, 0), span: 1.08f);
        var body = new SceneObject(id);
        // The livery is put on and the bow hidden before the scope ends, so the figure leaves it
        // in its final state.
        using (Scene.Assemble())
        {
            var (_, armour, bow) = PlayerFigure.BuildForShop(body);
            armour.Materials = livery.ToMaterials();
            bow.Owner.SetActive(false);
        }

        body.Transform.EulerAngles = new(0, 200, 0);
        darkroom.TakeCutOut(Photographs.Item, id);
    }
}
