using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Places;

/// <summary>What many buildings share. A part that hangs on a wall is drawn on the plane z = 0 and faces -Z.</summary>
internal static class Parts
{
    /// <summary>How far foundations reach below a piece, so that it never floats on a slope.</summary>
    public const float Foundation = 1.5f;

    extension(Pen pen)
    {
        /// <summary>The front and back walls of a building this deep.</summary>
        public Pen Fronts(float depth) => pen.Around(2).At(0, 0, -depth / 2);

        /// <summary>The left and right walls of a building this wide.</summary>
        public Pen Flanks(float width) => pen.Turn(90).Fronts(width);

        /// <summary>All four walls of a square tower.</summary>
        public Pen Faces(float width) => pen.Around(4).At(0, 0, -width / 2);

        public Pen Out(float metres) => pen.At(0, 0, -metres);

        /// <summary>A stone base that shows this high and goes on underground.</summary>
        public Pen Plinth(Color colour, float width, float height, float depth)
        {
            pen.Of(Surface.Stone).Up(-Foundation).Block(colour, width, height + Foundation, depth);
            return pen;
        }

        /// <summary>A framed window with bars and a sill, centred here. Its glass may be lit after dark.</summary>
        public Pen Window(Color frame, float width = 0.9f, float height = 1.1f, Color? shutters = null)
        {
            var trim = pen.Of(Surface.None);
            trim.Out(0.04f).Panel(frame, width + 0.22f, height + 0.22f);
            trim.Out(0.06f).Pane(width, height);
            trim.Out(0.08f).Panel(frame, 0.06f, height).Panel(frame, width, 0.06f);
            trim.Up(-height / 2 - 0.1f).Box(frame, width + 0.36f, 0.08f, 0.3f);
            if (shutters is { } colour)
                trim.MirrorX().At(width * 0.74f + 0.11f, 0, -0.07f).Panel(colour, width * 0.48f, height + 0.1f);
            return pen;
        }

        public Pen Pane(float width, float height)
        {
            pen.Of(Surface.Glass).Shaded(height / 2, -height / 2, 0.45f).Panel(Glass.Shade(1.25f), width, height);
            return pen;
        }

        /// <summary>A panelled door in its frame, standing here.</summary>
        public Pen Door(Color colour, Color frame, float width = 1.1f, float height = 2.1f)
        {
            var trim = pen.Of(Surface.None);
            trim.Block(frame, width + 0.3f, height + 0.15f, 0.14f);
            trim.At(0, height / 2, -0.09f).Panel(colour, width, height);
            trim.At(0, height / 2, -0.11f).Row(2, x: width * 0.44f).Row(2, y: height * 0.44f)
                .Panel(colour.Shade(0.8f), width * 0.3f, height * 0.34f);
            trim.At(width * 0.42f, 1, -0.13f).Panel(Brass, 0.07f, 0.14f);
            return pen;
        }

        /// <summary>A flat round-headed shape standing here: a doorway, a belfry's opening.</summary>
        public Pen Arch(Color colour, float width, float height)
        {
            var (r, spring) = (width / 2, height - width / 2);
            return pen.Face(colour, new(-r, 0, 0), new(-r, spring, 0), new(-r * 0.8f, spring + r * 0.6f, 0),
                new(-r * 0.32f, spring + r * 0.95f, 0), new(r * 0.32f, spring + r * 0.95f, 0),
                new(r * 0.8f, spring + r * 0.6f, 0),
                new(r, spring, 0), new(r, 0, 0));
        }

        /// <summary>Upright boards, or the ribs of sheet metal, on a wall that stands here.</summary>
        public Pen Boards(Color colour, float width, float height, float board = 0.4f)
        {
            var count = Math.Max(1, (int)(width / board));
            pen.Of(Surface.None).At(0, height / 2, -0.02f).Vary(0.09f).Row(count, x: width / count)
                .Panel(colour, width / count * 0.86f, height);
            return pen;
        }

        /// <summary>Scattered stones or bricks that show through a wall that stands here.</summary>
        public Pen Masonry(Color colour, float width, float height, int count, float size = 0.6f)
        {
            var seed = pen.Model.FaceCount;
            for (var i = 0; i < count; i++)
            {
                var y = size / 2 + (height - size) * (i + 0.5f) / count;
                pen.Of(Surface.None).Vary(0.1f).At(Noise.At(i, 1, seed) * (width - size) / 2, y, -0.015f - i % 3 * 0.004f)
                    .Panel(colour, size, size * 0.45f);
            }

            return pen;
        }

        /// <summary>A floor of boards whose top is here.</summary>
        public Pen Deck(Color colour, float width, float depth)
        {
            var count = Math.Max(1, (int)(depth / 0.45f));
            pen.Up(-0.21f).Block(colour.Shade(0.65f), width, 0.2f, depth);
            pen.Of(Surface.None).Vary(0.1f).Row(count, z: depth / count).Tile(colour, width, depth / count * 0.9f);
            return pen;
        }

        /// <summary>Posts and two rails along X, too thin to stop a bullet.</summary>
        public Pen Railing(Color colour, float length, float bar = 0.07f, float height = 1)
        {
            var bays = Math.Max(1, (int)MathF.Round(length / 1.8f));
            pen.Of(Surface.None).Row(bays + 1, x: length / bays).Block(colour, bar, height, bar);
            pen.Of(Surface.None).Up(height / 2).Steps(2, y: height / 2).Box(colour, length + bar, bar, bar * 1.2f);
            return pen;
        }

        public Pen Ladder(Color colour, float height)
        {
            pen.Of(Surface.None).Out(0.1f).Row(2, x: 0.55f).Block(colour, 0.07f, height, 0.07f);
            pen.Of(Surface.None).At(0, 0.35f, -0.1f).Steps((int)(height / 0.4f), y: 0.4f).Panel(colour, 0.55f, 0.06f);
            return pen;
        }

        /// <summary>A flight that starts here and climbs towards +Z.</summary>
        public Pen Stairs(Color colour, float width, float rise, float run)
        {
            var count = Math.Max(2, (int)(rise / 0.24f));
            pen.At(0, 0, run / count / 2)
                .Steps(count, y: rise / count, z: run / count).Block(colour, width, rise / count, run / count);
            pen.MirrorX().Beam(colour.Shade(0.75f), new(width / 2, 0, 0), new(width / 2, rise - 0.1f, run), 0.1f, 0.3f);
            return pen;
        }

        /// <summary>Four legs, cross-braced in <paramref name="bays"/> storeys: a tower, a mast, or laid down a truss.</summary>
        public Pen Lattice(Color colour, float width, float topWidth, float height, int bays, float leg = 0.16f)
        {
            var side = pen.Of(Surface.None).Around(4);
            Vector3 Joint(float bay, int hand)
            {
                var half = float.Lerp(width, topWidth, bay / bays) / 2;
                return new(hand * half, height * bay / bays, -half);
            }

            side.Beam(colour, Joint(0, 1), Joint(bays, 1), leg);
            for (var bay = 0; bay < bays; bay++)
            {
                var hand = bay % 2 * 2 - 1;
                side.Strut(colour.Shade(0.9f), Joint(bay, hand), Joint(bay + 1, -hand), leg * 0.6f)
                    .Strut(colour, Joint(bay + 1, -1), Joint(bay + 1, 1), leg * 0.6f);
            }

            return pen;
        }

        /// <summary>A flat bar that faces -Z and +Z: a third of a beam's triangles.</summary>
        public Pen Strut(Color colour, Vector3 from, Vector3 to, float width)
        {
            var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * width / 2;
            return pen.Sheet(colour, from - across, from + across, to + across, to - across);
        }

        /// <summary>A rope or a cable that hangs <paramref name="sag"/> metres in its middle.</summary>
        public Pen Cable(Color colour, Vector3 from, Vector3 to, float sag, float radius = 0.025f)
        {
            Span<Vector3> path = stackalloc Vector3[sag != 0 ? 7 : 2];
            for (var i = 0; i < path.Length; i++)
                path[i] = Hanging(from, to, sag, i / (path.Length - 1f));
            pen.Of(Surface.None).Tube(colour, radius, radius, 3, path);
            return pen;
        }

        /// <summary>A lantern centred here, which throws a pool of light after dark.</summary>
        public Pen Lamp(float size = 0.3f)
        {
            var lamp = pen.Of(Surface.None).Mark(Piece.LampMark).Up(-size / 2);
            lamp.Glow().Taper(Lantern, size * 0.65f, size, size * 0.65f, size, size);
            lamp.Up(size).Taper(Iron, size * 1.35f, size * 0.5f, size * 1.35f, 0.03f, 0.03f);
            return pen;
        }

        /// <summary>A shaft of light that starts here, widens along +Y and fades out.</summary>
        public Pen Shaft(Color colour, float radius, float length)
        {
            pen.Shaded(length, 0, 1).Shell(colour, Pen.Ellipse(default, 0.14f, 0.14f, 8),
                Pen.Ellipse(new(0, length / 2, 0), radius / 2, radius / 2, 8), Pen.Ellipse(new(0, length, 0), radius, radius, 8));
            return pen;
        }

        /// <summary>A striped awning that slopes down and out from here.</summary>
        public Pen Awning(Color colour, float width, float reach = 1.4f)
        {
            var count = (int)(width / 0.8f) * 2 + 1;
            var (half, drop) = (width / count / 2, -reach * 0.45f);
            for (var i = 0; i < count; i++)
            {
                var stripe = i % 2 == 0 ? colour : White;
                pen.Of(Surface.Cloth).At((2 * i + 1 - count) * half, 0, 0)
                    .Sheet(stripe, new(-half, 0, 0), new(half, 0, 0), new(half, drop, -reach), new(-half, drop, -reach))
                    .At(0, drop, -reach)
                    .Sheet(stripe, new(-half, 0, 0), new(half, 0, 0), new(half * 0.7f, -0.24f, 0), new(-half * 0.7f, -0.24f, 0));
            }

            return pen;
        }

        /// <summary>A cloth that flies towards +X from the top of its hoist, here.</summary>
        public Pen Flag(Color colour, float width, float height)
        {
            const int Folds = 4;
            Vector3 Top(int fold) => new(width * fold / Folds, -0.04f * width * fold, MathF.Sin(fold * 2f) * width * 0.07f);
            var drop = new Vector3(0, -height, 0);
            for (var fold = 0; fold < Folds; fold++)
                pen.Of(Surface.None).Sheet(colour, Top(fold), Top(fold + 1), Top(fold + 1) + drop, Top(fold) + drop);
            return pen;
        }

        public Pen Chimney(Color colour, float height)
        {
            pen.Of(Surface.Stone).Block(colour, 0.7f, height, 0.7f).Up(height).Block(colour.Shade(0.75f), 0.9f, 0.18f, 0.9f)
                .Cylinder(Terracotta, 0.15f, 0.55f, 5);
            return pen;
        }

        /// <summary>A spoked wheel centred here, its axle along Y.</summary>
        public Pen Wheel(Color colour, float radius)
        {
            pen.Of(Surface.None).Torus(colour, radius * 0.93f, radius * 0.1f, 10, 3).Box(Iron, 0.14f, 0.2f, 0.14f)
                .Turn(15).Around(3).Box(colour, radius * 1.8f, radius * 0.08f, radius * 0.08f);
            return pen;
        }
    }

    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) - new Vector3(0, 4 * sag * along * (1 - along), 0);

    /// <summary>The option for a variant, going round again when they run out.</summary>
    public static T Pick<T>(int variant, params ReadOnlySpan<T> options) => options[variant % options.Length];

    /// <summary>A number between two others that is always the same for one variant and <paramref name="which"/>.</summary>
    public static float Some(int variant, int which, float from, float to) =>
        float.Lerp(from, to, Noise.At(variant, which, 77) / 2 + 0.5f);
}
