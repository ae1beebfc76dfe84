namespace Coverline.Shooting;

/// <summary>A chest that springs open, and whose coins fly out of it.</summary>
public sealed class Hit_MoneyChest : ChestHit
{
    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        CoinManager.Instance.AddCoins(Transform.Position, FlyingCoins, CoinManager.MoneyImage.coin);
        PayOut();
        Get<Animator>()?.Play("ChestOpen");
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Enabled = false;
    }
}
