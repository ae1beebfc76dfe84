/*
 * Opens one store in a save's JSON and prints it or changes it. The store is an entry under texts:
 * Base64 around enciphered bytes, which hold a dictionary of values of mixed types. Store undoes
 * these layers, applies the settings in the order given and puts the layers back. The file is
 * written once, after the last setting, so a setting that cannot be read throws and leaves the
 * save as it was.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;
using QuillfortGames.CofferlyModule;
using QuillfortGames.KnapseyModule.Models;

namespace Coverline.Playtest;

/// <summary>
/// Sets values in an enciphered store of a save, as a build of the game with other ideas of their types might have stored
/// them, for the trials that start the game on such a save; without values, prints what the store holds, a value a line.
/// </summary>
public static class StoreCommand
{
    public static Command Create()
    {
        var save = new Argument<string>("save") { Description = "The preferences' file." };
        var id = new Argument<string>("id") { Description = "The store's key in the save; a new store if it has none." };
        var values = new Argument<string[]>("values")
        {
            Arity = ArgumentArity.ZeroOrMore,
            Description = "KEY=text:T, KEY=int:N, KEY=double:N, KEY=null or KEY=absent (the key taken out); for an inventory, KEY=items:null, "
                + "KEY=items:empty, KEY=items:+null (a null entry added), KEY=items:+nullid (an entry without an id added) or "
                + "KEY=items:ID:N (the item's quantity set to N) or KEY=items:+ID:N (the item listed once more, with N).",
        };
        var command = new Command("store", "Set or print the values of an enciphered store in a save.") { save, id, values };
        command.Hidden = true;
        command.SetAction(given =>
            Store(given.GetRequiredValue(save), given.GetRequiredValue(id), given.GetRequiredValue(values)));
        return command;
    }

    private static void Store(string path, string id, string[] settings)
    {
        // Comes before any reading or writing, so that an inventory in the store is known by its
        // type, which Shown, WithQuantity and WithEntry test for.
        StoredTypes.Register<InventoryPayload>();
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        var texts = save["texts"]!.AsObject();
        // A missing or empty entry gives an empty dictionary, and the save then gains a new store
        // under this id.
        var values = texts[id]?.GetValue<string>() is { Length: > 0 } text
            ? CofferlyUtils.Deserialize<Dictionary<string, object?>>(Encryptor.Decrypt(Convert.FromBase64String(text)))
            : [];
        if (settings.Length == 0)
        {
            // Printing returns before anything is written, so the save stays untouched.
            foreach (var (key, value) in values)
                Console.WriteLine($"{key}={Shown(value)}");
            return;
        }

        foreach (var setting in settings)
        {
            // Splits at the first equals sign, so the value may hold more of them: name=text:a=b
            // sets name to a=b.
            var (key, value) = (setting[..setting.IndexOf('=')], setting[(setting.IndexOf('=') + 1)..]);
            if (value == "absent")
            {
                // Takes the key itself out, where null below keeps the key and stores a null under
                // it.
                values.Remove(key);
                continue;
            }

            // The order of the cases counts. The form with a plus stands before the one without,
            // or items:+bow:2 would set the quantity of an item called +bow instead of listing bow
            // once more. An item's id cannot hold a colon, since both forms need exactly three
            // parts. The prefix picks the stored type, so int:5 and double:5 store different
            // things, and a double is read with a point whatever the machine's culture.
            values[key] = value switch
            {
                "null" => null,
                "items:null" => new InventoryPayload { items = null! },
                "items:empty" => new InventoryPayload(),
                "items:+null" => WithEntry(values.GetValueOrDefault(key), null),
                "items:+nullid" => WithEntry(values.GetValueOrDefault(key), new InventoryEntry { itemId = null!, quantity = 5 }),
                _ when value.Split(':') is ["items", ['+', .. var item], var count] && int.TryParse(count, out var quantity) =>
                    WithEntry(values.GetValueOrDefault(key), new InventoryEntry { itemId = item, quantity = quantity }),
                _ when value.Split(':') is ["items", var item, var count] && int.TryParse(count, out var quantity) =>
                    WithQuantity(values.GetValueOrDefault(key), item, quantity),
                _ when value.StartsWith("int:", StringComparison.Ordinal) => int.Parse(value[4..]),
                _ when value.StartsWith("double:", StringComparison.Ordinal) => double.Parse(value[7..], CultureInfo.InvariantCulture),
                _ when value.StartsWith("text:", StringComparison.Ordinal) => value[5..],
                _ => throw new ArgumentException($"'{setting}' is no setting of a stored value."),
            };
        }

        // The layers go back on in the reverse order of the reading above.
        texts[id] = Convert.ToBase64String(Encryptor.Encrypt(CofferlyUtils.Serialize(values)));
        // Indented as the game writes it, and with no character escaped that it leaves as it is.
        File.WriteAllText(path, save.ToJsonString(new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }

    /// <summary>
    /// Tells a null value from an inventory whose list is null. Entries print as id:quantity, so
    /// one without an id gives null:5, and an empty inventory prints nothing. Other values show
    /// their runtime type, so an int prints as Int32:5 and not in the form that the settings take.
    /// </summary>
    private static string Shown(object? value) => value switch
    {
        null => "null",
        InventoryPayload { items: null } => "items:null",
        InventoryPayload payload =>
            string.Join(" ", payload.items.Select(entry => entry is null ? "null" : $"{entry.itemId ?? "null"}:{entry.quantity}")),
        _ => $"{value.GetType().Name}:{value}",
    };

    /// <summary>
    /// All entries with this id give way to one new entry at the end, so bow:1 arrow:3 bow:2 with
    /// bow set to 5 becomes arrow:3 bow:5. Null entries are kept. A key that is missing or holds
    /// something else starts from an empty list.
    /// </summary>
    private static InventoryPayload WithQuantity(object? stored, string item, int quantity)
    {
        var payload = new InventoryPayload { items = [.. (stored as InventoryPayload)?.items.Where(entry => entry?.itemId != item) ?? []] };
        payload.items.Add(new InventoryEntry { itemId = item, quantity = quantity });
        return payload;
    }

    /// <summary>
    /// Adds at the end without looking for the same id, so that an item can be listed twice. The
    /// entry may be null on purpose. A value that is no inventory, or an inventory with a null
    /// list, counts as empty.
    /// </summary>
    private static InventoryPayload WithEntry(object? stored, InventoryEntry? entry) =>
        new() { items = [.. (stored as InventoryPayload)?.items ?? [], entry!] };
}
