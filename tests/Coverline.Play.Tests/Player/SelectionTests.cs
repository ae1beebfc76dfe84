/*
 * Stores one bad choice of each sort, the armour being a real id that belongs to a bow, and
 * expects each getter to answer with the shop's default.
 */
namespace Coverline.Tests.Player;

public sealed class SelectionTests : PlayTest
{
    [Fact]
    public void A_choice_that_is_empty_unknown_or_of_another_kind_gives_way_to_the_default()
    {
        Game.Launch(level: 4);
        var shop = ShopManager.Instance;
        (PlayerData.SelectedGun, PlayerData.SelectedArmor, PlayerData.SelectedArrow) = ("", shop.defaultBowId, "no such arrow");

        Assert.Equal(shop.defaultBowId, PlayerController.GetSelectedBow()?.id);
        Assert.Equal(shop.defaultArmorId, PlayerController.GetSelectedArmor()?.id);
        Assert.Equal(shop.defaultArrowId, PlayerController.GetSelectedArrow()?.id);
    }
}
