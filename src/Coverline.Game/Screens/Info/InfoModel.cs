namespace Models;

/// <summary>The level's text and picture, and a hint tool to pick for it.</summary>
public sealed class InfoModel
{
    public bool in_game { get; set; }

    public void Initialize() { } // TODO
}
