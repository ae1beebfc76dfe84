namespace QuillfortGames.VibrationModule;

/// <summary>The strengths of feedback, weakest first.</summary>
public enum VibrationType { Soft, Selection, Light, Medium, Rigid, Heavy }

public enum VibrationPreset { Warning, Error, Success }

/// <summary>One beat of a pattern, played <paramref name="Delay"/> seconds after the one before it.</summary>
public record struct VibrationSequence(VibrationType VibrationType, float Delay);
