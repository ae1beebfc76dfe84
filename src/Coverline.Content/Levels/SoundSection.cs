using Coverline.Content.Places;
using Coverline.Content.Sound;

namespace Coverline.Content.Levels;

/// <summary>A level sounds like its location; the file need not say so.</summary>
public static class SoundSection
{
    public static void Build(LevelSite site)
    {
        var (level, location) = (site.Level, site.File.Place.Location);
        level.ambientAudioSource = site.Root.Add(new AudioSource { PlayOnAwake = false, Loop = true });
        level.startingAmbientAudioClip = Ambience.Calm(location);
        level.actionAmbientAudioClip = Ambience.Tense(location);
        level.startingAmbientAudioClip.Prepare();
        level.actionAmbientAudioClip.Prepare();
        level.AlertSound = location is LocationName.Industrial or LocationName.MilitaryBase;

        // Whatever the other sections bring falls silent with the rest in a pause, or when sound is off.
        site.Afterwards(() =>
            site.Root.GetAllInChildren<AudioSource>(includeInactive: true).ForEach(AudioManager.Instance.Register));

        // Only where there are bystanders to hear a shot.
        if (location is not (LocationName.OldTown or LocationName.Concert))
            return;

        level.screamAudioSource = site.Root.Add(new AudioSource { PlayOnAwake = false, Volume = 0.4f });
        level.screamAudioClips = [.. Cries.Screams];
    }
}
