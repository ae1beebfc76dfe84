namespace Controller;

public sealed partial class PlayerController
{
    /// <summary>The animator's float that mixes every clip from the rifle, at 0, to the pistol, at 1.</summary>
    private const string WeaponBlend = "Weapon";

    private const float SwapSeconds = 0.3f;
    private const float RifleGripWeight = 0.5f;

    /// <summary>The shots that each level starts with.</summary>
    public int AmmoSize = 150;

    public SceneObject CurrentBullet;
    public List<SceneObject> Snipers = [];

    public CoverWeapon CurrentWeapon { get; set; }

    /// <summary>The shots left in this level.</summary>
    public float gunClipControl { get; set; }

    public static WeaponItem? GetSelectedBow() =>
        SelectedItem(ShopItemCategory.Bow, () => PlayerData.SelectedGun, ShopManager.Instance.defaultBowId) as WeaponItem;

    public static ArrowItem? GetSelectedArrow() =>
        SelectedItem(ShopItemCategory.Arrow, () => PlayerData.SelectedArrow, ShopManager.Instance.defaultArrowId) as ArrowItem;

    public static ArmorItem? GetSelectedArmor()
    {
        var item = SelectedItem(ShopItemCategory.Armor, () => PlayerData.SelectedArmor, ShopManager.Instance.defaultArmorId);
        if (item is not ArmorItem)
            Log.Error("ERROR SELECTED ARMOR");
        return item as ArmorItem;
    }

    /// <summary>Shows the rifle that the player has chosen, or with <paramref name="handsfree"/> none.</summary>
    public void SetSniperWeapon(bool handsfree)
    {
        var shown = handsfree ? -1 : Preferences.GetInt(WeaponUpgradeManager.ShownSniperKey);
        for (var i = 0; i < Snipers.Count; i++)
            Snipers[i].SetActive(i == shown);
    }

    /// <summary>Raised by the swap clips, at the moment when the weapons change hands.</summary>
    public void ChangeCoverState() => StartRoutine(BlendToCurrentWeapon());

    public void fullbodyIK() => fullbodyIKNonAnim(true);

    /// <summary>Draws the free hand to the rifle's fore-end, or lets it go.</summary>
    public void fullbodyIKNonAnim(bool enable)
    {
        var holdsRifle = CurrentWeapon == CoverWeapon.Sniper;
        FullBodySolver?.Weight = enable && holdsRifle ? RifleGripWeight : 0;
        FullBodySolver?.Enabled = holdsRifle;
    }

    /// <summary>The item chosen in a category. A choice that is missing or of another kind gives way to the default.</summary>
    private static object? SelectedItem(ShopItemCategory category, Func<string> selectedId, string defaultId)
    {
        var shop = ShopManager.Instance;
        if (shop.Find(selectedId())?.category != category)
        {
            shop.UnlockItem(defaultId);
            shop.SetSelected(category, defaultId);
        }

        return InventoryManager.Instance.GetItemData(selectedId());
    }

    private IEnumerator<Wait> BlendToCurrentWeapon()
    {
        for (var elapsed = 0f; elapsed < SwapSeconds;)
        {
            elapsed += Time.Delta;
            var progress = Maths.Clamp01(elapsed / SwapSeconds);
            Animator.SetFloat(WeaponBlend, CurrentWeapon == CoverWeapon.Pistol ? progress : 1 - progress);
            yield return Wait.Frame;
        }

        if (!dead)
            CoverControls.Show(CoverControl.Aim);
    }
}
