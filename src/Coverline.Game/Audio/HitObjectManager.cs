namespace Managers;

/// <summary>Looks up the sounds and effects of a surface.</summary>
public sealed class HitObjectManager : Utilities.SingletonBehaviour<HitObjectManager>
{
    public List<Dictionary<HitObjectType, AudioClip>> hitSound = [];
    public List<AudioClip> dummyClip = [];
    public List<Dictionary<HitObjectType, SceneObject>> hitFx = [];
    public List<SceneObject> dummyFx = [];

    public List<AudioClip> ObjectTypeSoundSelect(HitObjectType type) => dummyClip; // TODO
    public List<SceneObject> ObjectTypeFx(HitObjectType type) => dummyFx; // TODO
}
