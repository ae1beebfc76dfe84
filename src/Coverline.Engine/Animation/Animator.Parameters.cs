namespace Coverline.Engine;

public sealed partial class Animator
{
    [Transient] private readonly List<string> pendingTriggers = new(4);
    [Transient] private readonly Dictionary<string, float> values = [];
    [Transient] private readonly Dictionary<string, float> dampingRates = [];

    public IEnumerable<KeyValuePair<string, ParameterKind>> Parameters => Graph?.Parameters.AsEnumerable() ?? [];

    /// <summary>Sets a trigger, which stays set until a transition takes it. Of several that apply, the latest decides.</summary>
    public void SetTrigger(string name)
    {
        if (Graph is null || name.Length == 0)
            return;

        if (!Graph.Parameters.ContainsKey(name))
        {
            Log.Warning($"The animator of '{Owner.Name}' has no trigger '{name}'.");
            return;
        }

        pendingTriggers.Remove(name);
        pendingTriggers.Add(name);
    }

    public void ResetTrigger(string name) => pendingTriggers.Remove(name);

    /// <summary>Sets a flag. A trigger may be set this way too: it is a flag that its transition clears.</summary>
    public void SetBool(string name, bool value)
    {
        if (Graph is null || !Graph.Parameters.TryGetValue(name, out var kind) || kind != ParameterKind.Trigger)
            values[name] = value ? 1 : 0;
        else if (value)
            SetTrigger(name);
        else
            ResetTrigger(name);
    }

    public bool GetBool(string name) => GetFloat(name) != 0 || pendingTriggers.Contains(name);

    public void SetFloat(string name, float value) => values[name] = value;

    /// <summary>Eases a float one step towards <paramref name="value"/>, which it reaches in about the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var rate = dampingRates.GetValueOrDefault(name);
        values[name] = Maths.SmoothDamp(GetFloat(name), value, ref rate, dampTime, deltaTime);
        dampingRates[name] = rate;
    }

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value : 0;

    /// <summary>Clears every trigger and flag and sets every float to 0.</summary>
    public void ResetParameters()
    {
        pendingTriggers.Clear();
        values.Clear();
        dampingRates.Clear();
    }
}
