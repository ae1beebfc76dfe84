namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>An advert whose loads can be held back. However many are asked for meanwhile, one runs at the release.</summary>
public interface IApplovinAd
{
    void BlockLoad();

    void UnblockLoad();
}
