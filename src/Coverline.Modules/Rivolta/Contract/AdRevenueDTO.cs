namespace QuillfortGames.RivoltaModule;

/// <summary>What one impression earned.</summary>
public sealed class AdRevenueDTO
{
    internal const double EcpmPerDollar = 1000 * 100;

    /// <summary>In US dollars.</summary>
    public double Revenue { get; set; }

    /// <summary>In US cents for a thousand such impressions.</summary>
    public double Ecpm
    {
        get => Revenue * EcpmPerDollar;
        set => Revenue = value / EcpmPerDollar;
    }

    public double EcpmInDollar => Ecpm / 100;
}
