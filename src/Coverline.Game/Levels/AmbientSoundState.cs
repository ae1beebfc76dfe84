namespace Coverline.Levels;

/// <summary>Which of a level's two ambient clips plays: the calm one, or the one that follows the first shot.</summary>
public enum AmbientSoundState { Start, Action }
