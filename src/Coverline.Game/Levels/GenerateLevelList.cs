namespace Miscellaneous;

/// <summary>A designer's tool that collects the names of level roots, for the remote level lists.</summary>
public sealed class GenerateLevelList : Component
{
    public List<string> _levelNameList = [];
    public List<string> _loopedLevelNameList = [];

    public static GenerateLevelList? Instance { get; private set; }

    public void GenerateList(IEnumerable<LevelBehaviour> levels, IEnumerable<LevelBehaviour> loopedLevels)
    {
        _levelNameList.AddRange(levels.Select(level => level.Owner.Name));
        _loopedLevelNameList.AddRange(loopedLevels.Select(level => level.Owner.Name));
    }

    protected override void OnCreate() => Instance = this;
}
