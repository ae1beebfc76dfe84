namespace Coverline.Player;

/// <summary>Leads from a collider that an enemy has shot to the player behind it.</summary>
public sealed class GetPlayerController : Component
{
    public PlayerController controller;

    public PlayerController Get() => controller;
}
