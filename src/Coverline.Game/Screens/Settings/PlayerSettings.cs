namespace Models;

/// <summary>The switches that both settings popups have.</summary>
public abstract class PlayerSettings
{
    public bool Sounds { get => !AudioManager.Instance.Muted; set => AudioManager.Instance.Muted = !value; }

    public bool Vibrations { get => PlayerData.VibrationEnabled; set => PlayerData.VibrationEnabled = value; }
}
