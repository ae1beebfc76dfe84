namespace Coverline.Missions;

/// <summary>The tabs of the missions screen. The two adventure kinds have none.</summary>
public enum MissionCategory
{
    None = 0,
    Daily = 10,
    Weekly = 20,
    AdventurePuzzle = 30,
    AdventureLinear = 40,
}
