namespace Models;

/// <summary>The hint store keeps no state: its buttons do the selling.</summary>
public sealed class HintStoreModel;
