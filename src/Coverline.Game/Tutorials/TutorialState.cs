namespace Coverline.Tutorials;

/// <summary>The step that the aiming tutorial is teaching.</summary>
public enum TutorialState { Aim, Hold, Search, Release, FreeLook, defaultState }
