/*
 * Puts wrong values into the two enciphered stores of the save and checks that the game still
 * loads, keeps the player's ledger and can go on saving. Spoil opens both stores in the JSON text,
 * changes one value in each and enciphers them again, so the damage lies in the contents and not
 * in the cipher. The test then launches, plays a level and launches once more, to see that the
 * repaired stores last.
 */
using System.Text.Json.Nodes;
using Coverline.Playtest;
using QuillfortGames.CofferlyModule;
using QuillfortGames.KnapseyModule;
using QuillfortGames.KnapseyModule.Models;

namespace Coverline.Tests.Robustness;

/// <summary>Stores enciphered whole whose values are of the wrong type or shape, as another build or an editor may leave them.</summary>
public sealed class DamagedStoreTests : PlayTest
{
    private const string PlayerDataStore = $"{Application.Identifier}_playerData";

    /// <summary>How each inventory is spoilt: replaced whole, or given a bad entry among the good ones.</summary>
    private static readonly Dictionary<string, Func<InventoryPayload, object?>> Inventories = new()
    {
        ["a text"] = _ => "coins",
        ["a null list"] = _ => new InventoryPayload { items = null! },
        ["a null entry"] = owned => new InventoryPayload { items = [null!, .. owned.items] },
        ["an entry with a null id"] = owned =>
            new InventoryPayload { items = [.. owned.items, new InventoryEntry { itemId = null!, quantity = 9 }] },
    };

    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    [Theory]
    [InlineData("a text", "FirstSession", "no")]
    [InlineData("a null list", "FirstSession", 0)]
    [InlineData("a null entry", "AppVersion", 7)]
    [InlineData("an entry with a null id", "AppVersion", 2L)]
    public void The_loading_ends_and_the_coins_owned_and_won_are_kept(string inventory, string key, object value)
    {
        Profile.Rich.Save(Game, level: 2);
        Game.Launch();
        var ledger = Ledger.Current;
        // Spoil reads the save from the disk, so the latest changes have to be there first.
        Preferences.FlushAndWait();

        Host.Restart(() => Spoil(key, value, Inventories[inventory]));
        Game.Launch();
        Assert.Equal(ledger, Ledger.Current);
        ExpectLog("Cofferly> knapsey: ");
        ExpectLog($"Cofferly> {PlayerDataStore}: \"{key}\" holds ");

        // A repaired inventory must also take new coins, and these have to survive the next
        // restart.
        new Marksman(Game).PlayLevel();
        Game.ReturnToMap();
        var won = Ledger.Current;
        Assert.NotEqual(ledger, won);

        Host.Restart();
        Game.Launch();
        Assert.Equal(won, Ledger.Current);
        // The second launch finds nothing left to complain of, so the repair was written back and
        // is not made anew each time.
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.StartsWith("Cofferly> ", StringComparison.Ordinal)
            && entry.Severity == LogSeverity.Warning);
    }

    /// <summary>Writes the two stores back into the save, each enciphered as the game does, with one value spoilt.</summary>
    private void Spoil(string key, object value, Func<InventoryPayload, object?> inventory)
    {
        // Registered before the stores are opened, since the inventory has to come back as its own
        // type for the cast below.
        StoredTypes.Register<InventoryPayload>();
        var save = JsonNode.Parse(File.ReadAllText(SaveFile))!;
        var texts = save["texts"]!;
        var owned = Decipher(texts, Knapsey.DefaultCofferlyID);
        // The spoiling function receives the real inventory, so it can keep the good entries next
        // to the bad one or ignore them all.
        owned[Knapsey.InventoryKey] = inventory((InventoryPayload)owned[Knapsey.InventoryKey]!);
        texts[Knapsey.DefaultCofferlyID] = Encipher(owned);
        var playerData = Decipher(texts, PlayerDataStore);
        playerData[key] = value;
        texts[PlayerDataStore] = Encipher(playerData);
        File.WriteAllText(SaveFile, save.ToJsonString());
    }

    /// <summary>
    /// Undoes Encipher in reverse order: Base64 to bytes, bytes decrypted, then read as a
    /// dictionary. A store that is missing from the save throws here, so the profile must have been
    /// saved before.
    /// </summary>
    private static Dictionary<string, object?> Decipher(JsonNode texts, string store) =>
        CofferlyUtils.Deserialize<Dictionary<string, object?>>(
            Encryptor.Decrypt(Convert.FromBase64String(texts[store]!.GetValue<string>())));

    private static string Encipher(Dictionary<string, object?> values) =>
        Convert.ToBase64String(Encryptor.Encrypt(CofferlyUtils.Serialize(values)));
}
