/*
 * Runs the browsing side of the sniper screen around SelectWeapon, which puts a sniper in hand and
 * then redraws boxes, offer, statistics, preview and arrows. The index on show is kept in
 * Preferences and read back through ShownIndex, so it must be written before anything is redrawn.
 * CreateRenderTextureArea has to run before the boxes are built, because building them selects a
 * sniper and switches its preview model. DisposePanel and DestroySelectionWeaponBoxes undo the
 * setup.
 */
namespace Models;

/// <summary>Browses, equips, buys and upgrades the snipers. This file shows them; the other pays for them.</summary>
public sealed partial class WeaponUpgradeModel
{
    /// <summary>Far below every level, where no other camera looks.</summary>
    private static readonly Vector3 PreviewPlace = Vector3.Up * -1000;

    private readonly WeaponUpgradeView view = UIModule.Instance.Get<WeaponUpgradeViewModel>().View;
    private readonly DoubleClickGuard payGuard = new();
    private SceneObject? renderTextureArea;
    private WeaponRenderTextureRotator? rotator;

    public List<WeaponSelectionBox> WeaponSelectionBoxes { get; } = [];

    private static WeaponUpgradeManager Armoury => WeaponUpgradeManager.Instance;

    /// <summary>
    /// The saved index is clamped to the list: with 6 snipers, a stored 9 gives 5.
    /// </summary>
    private static int ShownIndex =>
        Maths.Clamp(Preferences.GetInt(WeaponUpgradeManager.ShownSniperKey), 0, Armoury.Snipers.Count - 1);

    public void SetResponsive()
    {
        foreach (var half in view.bottomPanel.Children)
            half.ShrinkToFit(view.contentRoot.RectTransform.Width);
    }

    public void CreateRenderTextureArea()
    {
        renderTextureArea = view.renderTextureAreaPrefab.Clone(PreviewPlace, Quaternion.Identity);
        rotator = renderTextureArea.Transform.Child(0).Require<WeaponRenderTextureRotator>();
    }

    /// <summary>Takes the preview away, and puts the player's own sniper back in hand if another was being browsed.</summary>
    public void DisposePanel()
    {
        // Tolerates a preview that is already gone, and the fields are cleared afterwards, so the
        // method can be called twice in one closing.
        renderTextureArea.OrNull()?.Destroy();
        (renderTextureArea, rotator) = (null, null);
        if (Armoury.ActiveWeapon.WeaponIndex != Armoury.EquippedIndex)
            PutInHand(Armoury.EquippedIndex);
    }

    public void StartRotate()
    {
        rotator?.AutoRotate = false;
        // If the drag ends before the next update, the preview eases up from a standstill instead
        // of from its earlier speed.
        rotator?.CurrentSpeed = 0;
    }

    public void EndRotate() => rotator?.AutoRotate = true;

    public void InitializeSelectionWeaponBoxes(bool CreateBoxes)
    {
        // Building ends in SelectWeapon, which calls back here with false; that second pass is
        // what fills the new boxes.
        if (CreateBoxes)
        {
            BuildBoxes();
            return;
        }

        // A box's place in the list is its sniper's index, so the list must keep the order of the
        // armoury.
        foreach (var (index, box) in WeaponSelectionBoxes.Index())
        {
            var canUpgrade = Armoury.isBought(index) && !Armoury.isMax(index) && CanPayFor(TakeCostData(index));
            box.Show(index, isSelected: index == ShownIndex, canUpgrade);
        }
    }

    public void DestroySelectionWeaponBoxes()
    {
        WeaponSelectionBoxes.ForEach(box => box.Owner.DestroyNow());
        // Emptied so that a later refresh does not call Show on destroyed boxes.
        WeaponSelectionBoxes.Clear();
    }

    /// <summary>Shows a sniper, whether it is the player's or not. One that is gets equipped.</summary>
    public void SelectWeapon(int weaponIndex)
    {
        // Comes first because the boxes read the saved index and the statistics read the active
        // weapon, both of which change here.
        PutInHand(weaponIndex);
        InitializeSelectionWeaponBoxes(CreateBoxes: false);
        ShowOffer(weaponIndex);
        ShowStatistics(Armoury.ActiveWeapon, Armoury.TakeMaxDatas(weaponIndex)!);
        // Child i of the turning object must be the model of sniper i. Without a preview the
        // comparison with null is false and the loop does not run.
        for (var i = 0; i < rotator?.Transform.ChildCount; i++)
            rotator.Transform.Child(i).SetActive(i == weaponIndex);
        // Comes after ShowOffer, whose button state and panel decide whether the arrow on the
        // upgrade button shows.
        CheckUpgradeArrowIconStates();
    }

    /// <summary>The arrows point out that diamonds would buy an upgrade.</summary>
    public void CheckUpgradeArrowIconStates()
    {
        var anyQualifies = Enumerable.Range(0, Armoury.Snipers.Count)
            .Any(index => !Armoury.isMax(index) && DiamondsCover(TakeCostData(index).MoneyCost));
        view.sniperUpgradeArrowIcon.SetActive(anyQualifies);
        view.upgradeButtonArrowIcon.SetActive(anyQualifies && view.upgradeButton.Interactable && view.upgradePanel.ActiveSelf);
    }

    private static void PutInHand(int index)
    {
        Preferences.SetInt(WeaponUpgradeManager.ShownSniperKey, index);
        Armoury.UpdateWeapon(index, level: -1);
        // Skipped when there is no player; the saved index and the armoury are updated all the
        // same.
        PlayerController.Instance.OrNull()?.SetSniperWeapon(handsfree: false);
    }

    private void BuildBoxes()
    {
        DestroySelectionWeaponBoxes();
        var grid = view.weaponGridLayout;
        var (row, pitch) = (grid.Transform.Parent!.RectTransform, grid.CellSize.X + grid.Spacing.X);
        row.Width = pitch * Armoury.Snipers.Count;
        foreach (var index in Enumerable.Range(0, Armoury.Snipers.Count))
        {
            var box = view.selectionBoxPrefab.Stamp(grid.Transform);
            // Each pass of the loop has its own index, so every button keeps the sniper it was
            // made for.
            box.button.Clicked.Add(() => SelectWeapon(index));
            WeaponSelectionBoxes.Add(box);
        }

        SelectWeapon(ShownIndex);
        var farthest = Math.Max(0, row.Width - row.Parent!.RectTransform.Width);
        // Scrolls to one box before the shown one, within the row's ends. With cells of 200,
        // spacing 20, 6 snipers and 800 visible, the pitch is 220 and the farthest scroll 520:
        // index 0 gives -210, held to 0; index 3 gives 450; index 5 gives 890, held to 520.
        var scroll = Maths.Clamp(grid.Spacing.X / 2 + pitch * (ShownIndex - 1), 0, farthest);
        row.AnchoredPosition = row.AnchoredPosition with { X = -scroll };
    }

    private void ShowStatistics(WeaponData weapon, WeaponUpgradeData best)
    {
        view.weaponName.Text = weapon.WeaponName;
        // Levels count from zero, so level 0 reads as 1.
        view.levelTxt.Text = Texts.Of("Lv. *").Replace("*", $" {weapon.CurrentLevel + 1}");
        // The cast keeps the fraction: level 2 of 5 stars fills 0.4, with two green stars and
        // three black. Both star lists need the same length, as one loop indexes both.
        view.weaponSlider.Value = (float)weapon.CurrentLevel / view.weaponGreenStars.Count;
        for (var star = 0; star < view.weaponGreenStars.Count; star++)
        {
            view.weaponGreenStars[star].SetActive(star < weapon.CurrentLevel);
            view.weaponBlackStars[star].SetActive(star >= weapon.CurrentLevel);
        }

        (view.damageSlider.Max, view.damageSlider.Value) = (best.Damage, weapon.Damage);
        (view.reloadSlider.Max, view.reloadSlider.Value) = (best.ReloadTime, weapon.ReloadTime);
        (view.capacitySlider.Max, view.capacitySlider.Value) = (best.Capacity, weapon.Capacity);
        // Takes a ratio, whereas the three sliders above get their maximum and raw value.
        view.zoomSlider.Value = (float)weapon.ZoomMultiplier / best.ZoomMultiplier;

        view.damageText.Text = $"{Texts.Of("Damage")} : {weapon.Damage}/{best.Damage} {Texts.Of("MAX")}";
        view.reloadText.Text = $"{Texts.Of("Reload Time")} : {weapon.ReloadTime}";
        view.capacityText.Text = $"{Texts.Of("Capacity")} : {weapon.Capacity}";
        view.zoomText.Text = $"{Texts.Of("Zoom")} : {weapon.ZoomMultiplier}/{best.ZoomMultiplier}";
    }
}
