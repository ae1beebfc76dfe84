namespace Managers;

/// <summary>Looks up the sounds and effects of a surface. Each look-up reuses the list of the one before.</summary>
public sealed class HitObjectManager : Utilities.SingletonBehaviour<HitObjectManager>
{
    public List<Dictionary<HitObjectType, AudioClip>> hitSound = [];
    public List<AudioClip> dummyClip = [];
    public List<Dictionary<HitObjectType, SceneObject>> hitFx = [];
    public List<SceneObject> dummyFx = [];

    private readonly List<AudioClip> dummyClipList = [];
    private readonly List<SceneObject> dummyFxList = [];

    public List<AudioClip> ObjectTypeSoundSelect(HitObjectType type) => hitSound.Gather(type, dummyClipList, dummyClip);

    public List<SceneObject> ObjectTypeFx(HitObjectType type) => hitFx.Gather(type, dummyFxList, dummyFx);
}
