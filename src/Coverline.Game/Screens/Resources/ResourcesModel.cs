namespace Models;

/// <summary>Lists the player's resources and explains what each is for.</summary>
public sealed class ResourcesModel;
