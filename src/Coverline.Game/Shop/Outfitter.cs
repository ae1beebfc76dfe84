namespace Coverline.Shop;

/// <summary>Paints the models of a bow, a suit of armour and an arrow with the textures of shop items.</summary>
public readonly record struct Outfitter(SceneObject Bow, SceneObject Armor, SceneObject Arrow)
{
    private static readonly ShopItemCategory[] Worn = [ShopItemCategory.Armor, ShopItemCategory.Bow, ShopItemCategory.Arrow];

    /// <summary>The shop's figure shares the player's materials, and so wears the same.</summary>
    public static Outfitter OfPlayer => new(Player.playerWeaponSkin, Player.playerArmorSkin, Player.playerRocketSkin);

    private static PlayerController Player => PlayerController.Instance;

    public void Wear(ItemData? item)
    {
        switch (item)
        {
            case WeaponItem bow:
                Paint(Bow, (bow.texture, bow.normalMap), (bow.texture2, bow.normalMap2));
                break;
            case ArmorItem armor:
                Paint(Armor, (armor.texture, armor.normalMap), (armor.texture2, armor.normalMap2));
                break;
            case ArrowItem arrow:
                Paint(Arrow, (arrow.texture, arrow.normalMap));
                break;
        }
    }

    /// <summary>Puts on what the player has chosen, in place of whatever was only tried on.</summary>
    public void WearSelection()
    {
        foreach (var category in Worn)
            Wear(ShopManager.Instance.GetSelectedItem(category)?.item);
    }

    private static void Paint(SceneObject model, params ReadOnlySpan<(Texture? Main, Texture? Bumps)> coats)
    {
        var materials = model.Require<MeshRenderer>().Materials;
        for (var i = 0; i < coats.Length; i++)
            (materials[i].Texture, materials[i].NormalMap) = coats[i];
    }
}
