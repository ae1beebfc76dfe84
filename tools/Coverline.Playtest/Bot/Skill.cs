namespace Coverline.Playtest;

/// <summary>How well a <see cref="Marksman"/> plays.</summary>
/// <param name="Search">The usual seconds that it takes to find the next target.</param>
/// <param name="Waver">How far a shot may stray, as a share of the picture's height, so that zooming in steadies it.</param>
/// <param name="TakesCare">Zooms in, goes for the head, waits for a clear line, and deals with the greatest danger first.</param>
public sealed record Skill(float Search, float Waver, bool TakesCare)
{
    public static readonly Skill Perfect = new(Search: 0, Waver: 0, TakesCare: true);
    public static readonly Skill Careful = new(Search: 2.5f, Waver: 0.009f, TakesCare: true);
    public static readonly Skill Careless = new(Search: 5, Waver: 0.035f, TakesCare: false);
}
