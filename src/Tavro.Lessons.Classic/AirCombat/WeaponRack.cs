namespace Tavro.Classic;

/// <summary>An aircraft's launchers, one of which is chosen and fires.</summary>
public class WeaponRack : ScriptComponent
{
    public Launcher[] WeaponLists = [];

    [RunState]
    public int CurrentWeapon;

    public Launcher? Current => WeaponLists.At(CurrentWeapon);

    public void LaunchWeapon() => Current?.Shoot();

    /// <summary>Chooses the next launcher, round to the first.</summary>
    public void SwitchWeapon()
    {
        if (WeaponLists.Length > 0)
            CurrentWeapon = (CurrentWeapon + 1) % WeaponLists.Length;
    }

    protected override void OnFirstFrame()
    {
        if (WeaponLists.Length == 0)
            WeaponLists = [.. Node.AllBelow<Launcher>()];
    }
}
