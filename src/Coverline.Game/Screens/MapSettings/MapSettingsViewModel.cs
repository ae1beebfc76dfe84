/*
 * Copies the model's sound and vibration flags onto the two toggles when the popup binds, then
 * writes each toggle change straight back to the model until the popup unbinds.
 */
namespace Coverline.Screens;

/// <summary>Binds the map's settings popup to its model.</summary>
public sealed class MapSettingsViewModel : ViewModel<MapSettingsView, MapSettingsModel>
{
    protected override void Bind()
    {
        View.closeButton.Clicked.Add(Model.Close);
        View.audioToggle.Set(Model.Sounds);
        View.vibrationToggle.Set(Model.Vibrations);
        // Subscribed only after both Set calls, so filling in the toggles cannot write back to the
        // model.
        View.audioToggle.StateChanged += OnAudioChanged;
        View.vibrationToggle.StateChanged += OnVibrationChanged;
    }

    protected override void Unbind()
    {
        View.closeButton.Clicked.Remove(Model.Close);
        View.audioToggle.StateChanged -= OnAudioChanged;
        View.vibrationToggle.StateChanged -= OnVibrationChanged;
    }

    private void OnAudioChanged(bool state) => Model.Sounds = state;

    private void OnVibrationChanged(bool state) => Model.Vibrations = state;
}
