namespace Models;

/// <summary>Keeps the store's boxes and the size of its scrolling content.</summary>
public sealed class StoreModel;
