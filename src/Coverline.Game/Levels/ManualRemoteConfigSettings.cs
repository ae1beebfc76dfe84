namespace Coverline.Levels;

/// <summary>Marks a build whose remote values are set by hand.</summary>
public sealed class ManualRemoteConfigSettings : Asset;
