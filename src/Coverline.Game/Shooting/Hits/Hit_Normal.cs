namespace Coverline.Shooting;

/// <summary>Anything that only stops a shot.</summary>
public sealed class Hit_Normal : AsBulletHiter;
