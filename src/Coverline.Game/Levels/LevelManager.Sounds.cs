namespace Managers;

public sealed partial class LevelManager
{
    public AmbientSoundState ambientSoundState { get; private set; }

    public void PlayAmbientSound() { } // TODO
    public void StopAmbientSound() { } // TODO
    public void ChangeAmbientSound(AmbientSoundState state) { } // TODO
    public void PlayRandomScreamSound() { } // TODO
}
