namespace Controller;

/// <summary>The main path of a level.</summary>
public sealed class WPController : WPBehaviour; // TODO
