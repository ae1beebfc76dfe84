/*
 * Checks that Yaml.Read fills typed objects from text, and that bad text ends in a
 * ContentException that says where. Both tests read into Rack, whose private field, enum keys,
 * init properties and list of records are the kinds of member to be reached.
 */
namespace Coverline.Tests.Authoring;

public sealed class YamlTests
{
    [Fact]
    public void Private_members_records_and_subclasses_are_all_reachable()
    {
        var rack = Yaml.Read<Rack>(
            """
            secret: 4
            tint: "#FF000080"
            prices: { Bolt: 2.5 }
            guns:
              - { name: pistol }
              - !ScopedGun { name: rifle, offset: [0, 0.1, 1e-2] }
            """, "rack.yaml");

        Assert.Equal((4, "#FF000080", 2.5f), (rack.Secret, rack.Tint.ToString(), rack.Prices[Action.Bolt]));
        Assert.Equal((6, 5), (rack.Guns[0].Rounds, rack.Guns[0].Source.Line));
        Assert.Equal(new Vector3(0, 0.1f, 0.01f), Assert.IsType<ScopedGun>(rack.Guns[1]).Offset);
    }

    [Fact]
    public void Every_fault_is_reported_with_file_line_and_key()
    {
        // One read collects all four faults: a word for a number, a key in the wrong case, a name
        // outside the enum, and a missing parameter that has no default.
        var fault = Assert.Throws<ContentException>(() => Yaml.Read<Rack>(
            """
            secret: many
            TINT: "#FF0000"
            prices: { Lever: 1 }
            guns:
              - { rounds: 2 }
            """, "rack.yaml"));

        string[] starts =
            ["rack.yaml:1: secret:", "rack.yaml:2: TINT:", "rack.yaml:3: Lever:", "rack.yaml:5: guns: 'name' is missing"];
        Assert.Equal(starts, fault.Problems.Zip(starts, (problem, start) => problem[..start.Length]));
        Assert.StartsWith(
            "rack.yaml:2", Assert.Throws<ContentException>(() => Yaml.Read<Rack>("a: 1\nb: : [", "rack.yaml")).Message);
    }

    private enum Action { Bolt, Pump }

    private record Gun(string Name, int Rounds = 6) : Authored;

    private sealed record ScopedGun(string Name, Vector3 Offset) : Gun(Name);

    private sealed class Rack
    {
        /// <summary>
        /// Starts at 1, so the 4 that the test expects can only come from the text.
        /// </summary>
        private readonly int secret = 1;

        public int Secret => secret;

        public Color Tint { get; init; }

        public Dictionary<Action, float> Prices { get; init; } = [];

        public IReadOnlyList<Gun> Guns { get; init; } = [];
    }
}
