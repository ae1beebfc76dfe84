/*
 * Draws the widgets of the interface kit on sample sheets and writes one picture for each. Create
 * declares the command. Run starts a headless host and a studio, then goes through Sheets: it
 * builds the content on a new canvas, steps the host, takes the picture and destroys the canvas.
 * The sheet methods return a tree of widgets filled with fixed sample texts and amounts, and leave
 * the canvas and the backdrop to Run. A new sheet therefore needs a method and an entry in Sheets.
 */
using System.CommandLine;
using Coverline.Content.Kit;
using Coverline.Desktop;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Playtest;

/// <summary>Photographs every piece of the interface kit, as a catalogue for those who lay out screens.</summary>
internal static class KitCommand
{
    /// <summary>
    /// The key names both the canvas and the picture. The values are methods rather than finished
    /// widgets, so nothing is built until Run has its host and studio.
    /// </summary>
    private static readonly Dictionary<string, Func<RectTransform>> Sheets = new()
    {
        ["controls"] = Controls,
        ["popup"] = RewardPopup,
        ["page"] = MissionsPage,
        ["icons"] = IconSheet,
        ["skins"] = SkinSheet,
    };

    private static Sprite[] MissionIcons => [Icons.Headshot, Icons.Enemy, Icons.Flag, Icons.HintRadar, Icons.Upgrade, Icons.Case];

    public static Command Create()
    {
        // The size may be left out; it then reaches the studio as null.
        var (folder, size) = (Studio.CreateOutOption(), WindowSize.CreateOption("The size of the pictures, such as 405x720."));
        var command = new Command("kit", "Photograph the interface kit.") { folder, size };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(size)));
        return command;
    }

    private static void Run(string folder, WindowSize? size)
    {
        using var host = new HeadlessHost();
        using var studio = new Studio(folder, size);
        foreach (var (name, build) in Sheets)
        {
            var canvas = Canvas.Create(name).RectTransform.With(Backdrop(), build());
            host.Step(2);
            Console.WriteLine(studio.Photograph(name));
            // Removes this sheet before the next canvas is created, so that two sheets are not in
            // the scene together.
            canvas.Owner.DestroyNow();
        }
    }

    private static RectTransform Controls() => Page(
        Title("The kit"),
        Heading("Heading: Åland, İzmir, Привет"),
        Text("Text knows <b>bold</b>, <color=#FFB52E>colours</color> and <link=a><color=#3D9BFF>links</color></link>."),
        Row(Counter(Icons.Gold, "12,500"), Counter(Icons.Diamond, "84"), Counter(Icons.Energy, "9/10")).Gap(48),
        Row(Button("Play", Tone.Go, Icons.Play), Button("Claim x2", Tone.Advert, Icons.Advert).With(Badge("3"))),
        Row(Button(Tone.Accent, Amount(Icons.Gold, "2,400", 48)), Button("Give up", Tone.Danger), Button("Later")),
        Row(
            Button("Locked", Tone.Go, Icons.Lock).Set<Button>(button => button.Interactable = false),
            IconButton(Icons.Settings), IconButton(Icons.Home, Tone.Advert),
            RoundButton(Icons.Scope, Tone.Accent), RoundButton(Icons.Next)),
        Row(Tab("Daily", isSelected: true), Tab("Weekly")),
        Panel(
            Row(Icon(Icons.Sound, 80), Text("Sound").Left(), Switch(isOn: true), Switch()),
            Divider(),
            Slider(value: 0.6f),
            Bar(Tone.Go, 7, 10).With(Number("7/10", 32)),
            Field("Level number")),
        Row(Tag("BEST VALUE"), Tag("NEW", Tone.Go), Tag("PREMIUM", Tone.Premium), Plate(Icon(Icons.Enemy, 64), Number("3/5"))),
        Ribbon("Victory")).Pad(Theme.Margin);

    /// <summary>
    /// Builds a whole missions page first and lays the dimmer and the popup over it, so the popup
    /// is seen as it would be above a screen. A change to MissionsPage therefore alters this
    /// picture too.
    /// </summary>
    private static RectTransform RewardPopup() => Group(MissionsPage(), Dimmer(), Popup(
        "Daily reward",
        Tone.Advert,
        Group(Shine(460), Icon(Icons.ChestOpen, 280)).Height(380),
        Heading("Day 4"),
        Caption("Come back tomorrow for a larger one."),
        Well(Row(
            Reward(Icons.GoldPile, "1,500", Tone.Accent),
            Reward(Icons.DiamondPair, "20", Tone.Diamond),
            Reward(Icons.HintDrone, "x2"))),
        Button("Claim", Tone.Go),
        Button("Claim x2", Tone.Advert, Icons.Advert)).With(CloseButton()));

    /// <summary>
    /// The pager is captured by As before the dots are made, because the dots are then tied to it
    /// as its pagination; the two arguments must keep this order. Progress stays at 3 while the
    /// goal is i + 3, so the first row is full at 3/3 with the button in the Go tone, and the sixth
    /// stands at 3/8.
    /// </summary>
    private static RectTransform MissionsPage() => Page(
        Title("Missions"),
        Pages(Card(Tone.Premium, Row(Icon(Icons.BattlePass, 200), Heading("Season pass").Left())), Card())
            .Height(280).As(out Pager pager),
        Dots(2).As(out RectTransform dots).Set<RectTransform>(_ => pager.Pagination = dots),
        Scroll(Column(MissionIcons.Select((icon, i) => ListRow(
            Icon(icon, 128),
            Column(Text($"Finish {i + 3} missions").Bold().Left(), Bar(Tone.Accent, 3, i + 3).With(Number($"3/{i + 3}", 32))),
            Button(i == 0 ? Tone.Go : Tone.Plain, Amount(Icons.Gold, "250")).Width(230))))));

    /// <summary>
    /// Takes the icons from the content folder, so a new file there appears without a change here.
    /// Sorting keeps the grid in the same order from run to run, which the file listing alone does
    /// not promise.
    /// </summary>
    private static RectTransform IconSheet() => Grid(124, 124, Directory
        .GetFiles(Path.Combine(Application.ContentPath, "ui", "icons")).Order()
        .Select(file => Icon(Icons.Named(Path.GetFileNameWithoutExtension(file))))).Gap(12);

    /// <summary>
    /// Shows the skins plain, cut out, turned, faded and partly filled, with fills such as 0.3 of a
    /// ring so that the direction of each fill mode can be seen. The Markdown sample covers
    /// headings, bold, a link and both kinds of list. Its indentation is stripped up to the column
    /// of the closing quotes, so its lines must not start to the left of them.
    /// </summary>
    private static RectTransform SkinSheet()
    {
        // The colour depends on the height alone, which gives a blend from top to bottom that the
        // cutout and the camera view share.
        var sky = Texture.FromPattern("Sky", 64, 64, at => Color.Lerp(Theme.Accent, Theme.Advert, at.Y));
        return Page(
            Grid(190, 216, [
                .. new[] { Skins.Frame, Skins.Ring, Skins.Glow, Skins.Rays, Skins.Vignette, Skins.Fade, Skins.Hexagon }
                    .Select(Picture),
                Picture(Sprite.FromTexture("Sky", sky, Skins.HexagonCutout)).With(Picture(Skins.HexagonFrame(Tone.Go))),
                CameraView(sky),
                Icon(Icons.Star).Turned(20),
                Icon(Skins.Ring).Filling(FillMode.Clockwise, 0.3f),
                Icon(Sprite.Circle).Filling(FillMode.Anticlockwise, 0.7f),
                Icon(Icons.Heart).Filling(FillMode.FromBottom, 0.6f),
                Picture(Skins.Card(Tone.Go)).Filling(FillMode.FromLeft, 0.6f),
                Picture(Skins.Card(Tone.Danger)).Faded(0.5f).With(Number("Shrinks to fit")),
            ]),
            Panel(Scroll(Markdown("""
                # Privacy
                Nothing **leaves** this machine. See [the terms](https://example.com/terms) for what that means in a long line.
                ## What is kept
                - Your progress
                - Your settings

                1. First
                2. Second
                """))).Fill()).Pad(Theme.Margin);
    }
}
