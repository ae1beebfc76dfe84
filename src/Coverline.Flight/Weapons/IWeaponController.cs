/*
 * Routes fire requests to one launcher, chosen by CurrentWeapon. OnCreate fills the list, OnStart
 * hands the crosshair setting down once, and OnUpdate marks the chosen launcher active and the
 * others inactive.
 */
namespace Aerwyn;

/// <summary>Gathers the launchers on and below its object, keeps one of them active and fires it on request.</summary>
public sealed class IWeaponController : Component
{
    public List<string> TargetTag = ["Enemy"];
    public List<IWeaponLauncher?> WeaponLists = [];
    public int CurrentWeapon;
    public bool ShowCrosshair;

    /// <summary>
    /// An index out of range or a missing launcher gives null, so firing then does nothing.
    /// </summary>
    public IWeaponLauncher? GetCurrentWeapon() =>
        CurrentWeapon >= 0 && CurrentWeapon < WeaponLists.Count ? WeaponLists[CurrentWeapon].OrNull() : null;

    public void LaunchWeapon() => GetCurrentWeapon()?.Shoot();

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        LaunchWeapon();
    }

    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Count ? CurrentWeapon + 1 : 0;

    protected override void OnCreate()
    {
        // If no launchers are found, a list filled in beforehand is kept.
        if (GetAllInChildren<IWeaponLauncher>() is { Count: > 0 } launchers)
            WeaponLists = [.. launchers];
    }

    protected override void OnStart()
    {
        foreach (var launcher in WeaponLists)
            launcher?.ShowCrosshair = ShowCrosshair;
    }

    /// <summary>
    /// Runs every frame, so a new CurrentWeapon takes effect without further calls.
    /// </summary>
    protected override void OnUpdate()
    {
        var current = GetCurrentWeapon();
        foreach (var launcher in WeaponLists)
            launcher?.OnActive = launcher == current;
    }
}
