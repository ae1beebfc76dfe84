using System.Globalization;

namespace Utilities;

/// <summary>A whole number on a label that counts to each new value, in real time so that it also runs behind a pause.</summary>
public sealed class NumberAnimator
{
    private readonly float duration;
    private readonly Action<string> setText;
    private readonly Func<int, string> textFormatter;
    private Tween? currentTweener;

    public NumberAnimator(Label label, float updateDuration, Func<int, string>? formatter = null)
        : this(text => label.Text = text, updateDuration, formatter)
    {
    }

    public NumberAnimator(WorldText label, float updateDuration, Func<int, string>? formatter = null)
        : this(text => label.Text = text, updateDuration, formatter)
    {
    }

    private NumberAnimator(Action<string> setText, float updateDuration, Func<int, string>? formatter) =>
        (this.setText, duration, textFormatter) = (setText, updateDuration, formatter ?? DefaultFormatter);

    /// <summary>The number shown.</summary>
    public int Value { get; private set; }

    public static string DefaultFormatter(int value) => value.ToString("n0", CultureInfo.CurrentCulture);

    /// <summary>Shows a value at once. A running count is not stopped.</summary>
    public void InitializeValue(int value)
    {
        Value = value;
        setText(textFormatter(value));
    }

    /// <summary>Counts from the number shown to this one.</summary>
    public void UpdateValue(int value)
    {
        // In double precision, because a float cannot hold every large coin balance.
        double from = Value;
        currentTweener?.Kill();
        currentTweener = Tween.Progress(duration, done => InitializeValue((int)Math.Round(double.Lerp(from, value, done))))
            .Eased(Ease.Linear)
            .RealTime();
    }
}
