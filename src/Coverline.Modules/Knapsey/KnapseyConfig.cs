using QuillfortGames.Kestrum;
using QuillfortGames.KnapseyModule.Models;

namespace QuillfortGames.KnapseyModule;

public sealed class KnapseyConfig : ModuleConfig
{
    /// <summary>Every item that can be owned, by id. The inventory silently ignores any other id.</summary>
    public Dictionary<string, Item> itemDatabase = [];

    /// <summary>Save on every change. Otherwise the inventory waits for the global save event.</summary>
    public bool AutoSave = true;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
