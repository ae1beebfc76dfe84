namespace Coverline.Engine;

/// <summary>The states of an animator, its parameters, and the triggers and flags that lead from one state to another.</summary>
public sealed class AnimatorGraph(string name) : Asset
{
    public const float DefaultFade = 0.2f;

    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly Dictionary<string, ParameterKind> parameters = [];
    private readonly Dictionary<string, List<Transition>> byTrigger = [];

    public string Name => name;

    /// <summary>Seconds over which a state that is played by name fades in.</summary>
    public float PlayFade { get; init; }

    /// <summary>Where an animator begins: the state that was added first.</summary>
    public AnimatorState? DefaultState { get; private set; }

    public IReadOnlyDictionary<string, AnimatorState> States => states;
    public IReadOnlyDictionary<string, ParameterKind> Parameters => parameters;

    internal List<(string Flag, bool Value, Transition Transition)> FlagTransitions { get; } = [];

    public AnimatorGraph Add(AnimatorState state)
    {
        states.Add(state.Name, state);
        DefaultState ??= state;
        return state.BlendParameter is { } blend ? Declare(blend, ParameterKind.Float) : this;
    }

    /// <summary>Adds a state together with the trigger of the same name that leads to it from any state.</summary>
    public AnimatorGraph AddTriggered(AnimatorState state, float fade = DefaultFade) =>
        Add(state).OnTrigger(state.Name, state.Name, fade: fade);

    public AnimatorGraph Declare(string parameter, ParameterKind kind)
    {
        parameters[parameter] = kind;
        return this;
    }

    /// <summary>
    /// Makes a trigger lead to a state: from the states whose name or tag is <paramref name="from"/>, or else from any.
    /// Where both kinds apply, the particular one wins.
    /// </summary>
    public AnimatorGraph OnTrigger(string trigger, string to, string? from = null, float fade = DefaultFade)
    {
        if (!byTrigger.TryGetValue(trigger, out var transitions))
            byTrigger[trigger] = transitions = [];
        transitions.Insert(from is null ? transitions.Count : 0, new Transition(from, to, fade));
        return Declare(trigger, ParameterKind.Trigger);
    }

    /// <summary>Leads to a state for as long as a flag has the given value.</summary>
    public AnimatorGraph OnBool(string flag, bool value, string to, string? from = null, float fade = DefaultFade)
    {
        FlagTransitions.Add((flag, value, new Transition(from, to, fade)));
        return Declare(flag, ParameterKind.Bool);
    }

    /// <summary>The transition that a trigger takes out of a state, if any.</summary>
    public Transition? Follow(string trigger, AnimatorState from)
    {
        if (!byTrigger.TryGetValue(trigger, out var transitions))
            return null;

        foreach (var transition in transitions)
        {
            if (transition.Leaves(from))
                return transition;
        }

        return null;
    }
}

public enum ParameterKind { Trigger, Bool, Float }

/// <summary>A way into the state <paramref name="To"/>, cross-faded over <paramref name="Fade"/> seconds.</summary>
public sealed record Transition(string? From, string To, float Fade)
{
    internal bool Leaves(AnimatorState state) => From is null || From == state.Name || From == state.Tag;
}
