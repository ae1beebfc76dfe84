namespace Coverline.Hud;

/// <summary>Throws the loot icons, the head-shot badge and the damage numbers over the screen.</summary>
public sealed class EnemyDamageViewer : Kestrum.SingletonBehaviour<EnemyDamageViewer>
{
    public SceneObject EnemyDamagePrefab;
    public SceneObject HeadShotPrefab;
    public SceneObject LootPrefab;
    public RectTransform Parent;
    public float SpeedScale = 1;
    public float throwDistance = 200;
    public float MaxThrowAngle = 31;

    public void ThrowLoot(Resources_Enum resource, int lootCount) { } // TODO
    public void ThrowHeadShotIcon() { } // TODO
}
