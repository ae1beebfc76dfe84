namespace Coverline.Sdk;

/// <summary>
/// One service's way into the analytics file. Events are held until consent is known, and dropped if it is refused.
/// </summary>
internal sealed class ConsentedEvents(string service)
{
    private const int MostHeld = 500;

    private readonly List<byte[]> held = [];

    public bool? Consent
    {
        get;
        set
        {
            field = value;
            if (value == true)
                held.ForEach(AnalyticsFile.Append);
            held.Clear();
        }
    }

    public void Record(string name, IEnumerable<Parameter> parameters)
    {
        if (Consent == true)
            AnalyticsFile.Append(AnalyticsFile.Format(service, name, parameters));
        else if (Consent is null && held.Count < MostHeld)
            held.Add(AnalyticsFile.Format(service, name, parameters));
    }
}
