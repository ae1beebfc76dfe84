namespace Coverline.Hints;

/// <summary>Leads from the bone that a drone's laser touches to its enemy's outline.</summary>
public sealed class GetOutline : Component
{
    public Outline outline;

    public Outline Get() => outline;
}
