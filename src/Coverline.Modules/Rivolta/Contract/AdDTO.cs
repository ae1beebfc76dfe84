namespace QuillfortGames.RivoltaModule;

/// <summary>What is known of one attempt to load an advert.</summary>
public sealed class AdDTO
{
    public readonly string UID = Rng.NewGuid().ToString();

    /// <summary>The ad unit.</summary>
    public string Id = "";

    public string Format = "";

    /// <summary>The placement in the game.</summary>
    public string Tag = "";

    public string MediationSource = "";

    /// <summary>The network that served the advert.</summary>
    public string Source = "";

    public string CreativeId = "";
    public string Country = "";
    public DateTime StartLoadingTime = Time.UtcNow;
    public DateTime EndLoadingTime = Time.UtcNow;

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency;

    public string NetworkPlacement = "";
    public string RawData = "";

    /// <summary>In US cents for a thousand impressions.</summary>
    public double Ecpm { get; set; }

    /// <summary>In seconds.</summary>
    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;

    /// <param name="revenue">What one impression is expected to earn, in US dollars.</param>
    public void SetEcpm(double revenue) => Ecpm = revenue * AdRevenueDTO.EcpmPerDollar;
}

public enum AdAction { Unknown, Loaded, Shown, Watched, Aborted, Clicked, Requested }
