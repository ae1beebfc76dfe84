namespace Models;

/// <summary>Builds a card for each achievement, those nearest their target first.</summary>
public sealed class AchievementModel
{
    public void InitializeAchievementBoxes() { } // TODO
}
