/*
 * Carries one value of an event and writes it as one JSON property.
 */
using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>A named whole number, real number or text of an event.</summary>
public sealed class Parameter
{
    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public Parameter(string name, string? value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }

    internal void WriteTo(Utf8JsonWriter json)
    {
        // JSON has no number for NaN or infinity, so those doubles fall through and are written as
        // text. A null text becomes a JSON null.
        if (Value is long whole)
            json.WriteNumber(Name, whole);
        else if (Value is double real && double.IsFinite(real))
            json.WriteNumber(Name, real);
        else
            json.WriteString(Name, Value?.ToString());
    }
}
