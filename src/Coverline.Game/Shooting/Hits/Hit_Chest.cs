using QuillfortGames.VibrationModule;

namespace Coverline.Shooting;

/// <summary>A chest whose coins fly up from the collect point.</summary>
public sealed class Hit_Chest : ChestHit
{
    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        PayOut();
        CoinManager.Instance.AddCoinsHouse(FlyingCoins, CoinManager.MoneyImage.coin);
        VibrationManager.Haptic(VibrationType.Medium);
        bullet.isHited = true;
        base.OnHit(hit, bullet);
        HideOutline();
        AddAudio();
    }
}
