namespace Utilities;

/// <summary>A value that tells its subscribers when it changes, and tells a new subscriber what it is now.</summary>
public sealed class Subject<T>(T initialValue)
{
    /// <param name="init">True only for the call made on subscribing.</param>
    /// <param name="value">The subject's value.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    private event SubscriptionCallback? Changed;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            Changed?.Invoke(false, value);
        }
    } = initialValue;

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void Subscribe(SubscriptionCallback? callback)
    {
        Changed += callback;
        callback?.Invoke(true, Value);
    }

    public void Unsubscribe(SubscriptionCallback? callback) => Changed -= callback;
}
