/*
 * Checks by reflection that a restart of the host leaves no growable collection behind in a static
 * field. The test takes a snapshot of such fields and their values after each of two restarts, and
 * a pair found in both is a survivor.
 */
using System.Collections;
using System.Reflection;

namespace Coverline.Tests.Hosting;

public sealed class StaticStateTests : EngineTest
{
    private static readonly Type[] Growable =
        [typeof(List<>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(LiveList<>)];

    /// <summary>A collection made by a static initialiser would carry one game's contents into the next.</summary>
    [Fact]
    public void No_static_collection_exists_before_a_game_asks_for_it()
    {
        // This first restart clears what earlier use of the statics left, so the snapshot holds
        // just what a bare restart creates.
        Host.Restart();
        var before = Collections();
        Host.Restart();

        // Pairs match when field and value are both equal. Lists, sets, queues and stacks compare
        // by reference, so one made anew in the same field is no survivor.
        var survivors = Collections().Intersect(before)
            .Select(found => $"{found.Field.DeclaringType}.{found.Field.Name}").ToList();
        Assert.True(survivors.Count == 0,
            "Make these on first use, or mark them [SharedAcrossGames]:\n" + string.Join('\n', survivors));
    }

    private static List<(FieldInfo Field, object? Value)> Collections() =>
        [
            .. StaticState.Fields.Where(field => CanGrow(field.FieldType))
                .Select(field => (field, field.GetValue(null)))
                .Where(found => found.Item2 is not null)
        ];

    /// <summary>
    /// Judges the declared type of the field, not the value in it. Frozen dictionaries also
    /// implement IDictionary but cannot grow, hence the exception by namespace.
    /// </summary>
    private static bool CanGrow(Type type) =>
        (type.IsAssignableTo(typeof(IDictionary)) && type.Namespace != "System.Collections.Frozen")
        || (type.IsGenericType && Growable.Contains(type.GetGenericTypeDefinition()));
}
