namespace Coverline.Hints;

/// <summary>Sends the level's animal towards a hidden enemy when the player has gone a while without a hit.</summary>
public sealed class AnimalHintManager : Kestrum.SingletonBehaviour<AnimalHintManager>
{
    public SceneObject scopeBackground;
    public float animalHintCooldown = 20;

    public bool isActive { get; set; }
    public SceneObject? targetEnemy { get; set; }

    public void ResetAnimalHintValues() { } // TODO
    public void ResetAnimalHintTimer() { } // TODO
}
