using System.Globalization;

namespace Coverline.Engine;

/// <summary>A row of the <see cref="DebugPanel"/> that shows a live value, and edits it unless it is read-only.</summary>
public abstract class DebugValue(string name, string category, int sortPriority) : DebugOption(name, category, sortPriority)
{
    public abstract bool IsReadOnly { get; }

    /// <summary>The value as it is now, ready to show.</summary>
    public abstract string Text { get; }

    /// <summary>Sets the value from typed text. False when the row is read-only or the text is no such value.</summary>
    public abstract bool TrySetText(string text);
}

/// <inheritdoc/>
public sealed class DebugValue<T>(string name, Func<T> getter, Action<T>? setter, string category, int sortPriority = 0)
    : DebugValue(name, category, sortPriority)
{
    /// <summary>Writing to a read-only row does nothing.</summary>
    public T Value
    {
        get => getter();
        set => setter?.Invoke(value);
    }

    public override bool IsReadOnly => setter is null;

    public override string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    public override bool TrySetText(string text)
    {
        if (IsReadOnly || !TryParse(text, out var parsed))
            return false;

        Value = (T)parsed!;
        return true;
    }

    private static bool TryParse(string text, out object? parsed)
    {
        if (typeof(T).IsEnum)
            return Enum.TryParse(typeof(T), text, ignoreCase: true, out parsed);

        try
        {
            parsed = Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            parsed = null;
            return false;
        }
    }
}
