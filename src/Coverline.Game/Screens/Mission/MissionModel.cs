namespace Models;

/// <summary>Builds the daily and weekly panels and pays what is claimed on them.</summary>
public sealed class MissionModel
{
    /// <summary>Shows a tab; None stands for the one shown last.</summary>
    public void SelectTab(MissionCategory type, bool immediately) { } // TODO
}
