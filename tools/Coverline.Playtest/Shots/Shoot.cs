using Coverline.Content.Kit;

namespace Coverline.Playtest.Shots;

/// <summary>A run of pictures from one fresh game.</summary>
internal sealed record Sitting(string Name, Action<Shoot> Stage);

/// <summary>What a sitting works with: the game, which it launches itself, and the camera.</summary>
internal sealed class Shoot(GameDriver game, Studio studio, string sitting)
{
    /// <summary>Long enough for a screen to open.</summary>
    private const float SettlingSeconds = 0.4f;

    public GameDriver Game => game;

    public HeadlessHost Host => game.Host;

    public List<string> Flaws { get; } = [];

    /// <summary>Lets the screen settle, and saves it as <c>sitting-view.png</c>.</summary>
    public void Take(string view = "", float after = SettlingSeconds)
    {
        Host.Run(after);
        Console.WriteLine(studio.Photograph($"{sitting}-{view}".TrimEnd('-')));
        foreach (var label in Scene.FindAll<Label>().Where(label => label.Enabled && label.Layout.Overflows))
            Flaws.Add($"\"{label.Text}\" overflows its box in '{label.Transform.Parent?.Name}'");
        foreach (var label in Scene.FindAll<Label>().Where(label => label.Enabled && IsTooSmall(label)))
            Flaws.Add($"\"{label.Text}\" is set in {label.Layout.FontSize:0.#} in '{label.Transform.Parent?.Name}'");
    }

    /// <summary>Whether a text is set smaller than any text may be, by its own size or by shrinking to fit.</summary>
    private static bool IsTooSmall(Label label) => label.Text.Length > 0 && label.Layout.FontSize < Theme.SmallSize - 0.5f;

    /// <summary>Opens a screen without playing the way to it.</summary>
    public T Open<T>() where T : ViewModel
    {
        game.Screen<T>().Open();
        return game.Screen<T>();
    }
}
