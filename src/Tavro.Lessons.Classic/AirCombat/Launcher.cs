namespace Tavro.Classic;

/// <summary>
/// A gun or missile rail. Each shot leaves from its node along the aircraft's nose; an empty magazine reloads by
/// itself over its reload time, unless the launcher never runs out.
/// </summary>
public class Launcher : ScriptComponent
{
    /// <summary>What a shot looks like: copied once for each shot in flight at a time, and used again once spent.</summary>
    public SceneObject? shot;

    /// <summary>Where the shots leave from, in turn; the launcher's own node when there are none.</summary>
    public SceneNode[] muzzles = [];

    /// <summary>The launcher's picture on the screen.</summary>
    [MayBeUnset]
    public Sprite? Icon;

    /// <summary>Shots in a full magazine, and shots left.</summary>
    public int AmmoMax = 30;

    [RunState]
    public int Ammo;

    public bool InfinityAmmo;

    /// <summary>The seconds between two shots, and that a reload takes.</summary>
    public float fireInterval = 0.15f;
    public float reloadTime = 2;

    /// <summary>The damage of a hit, the speed of a shot in units a second and how far it flies.</summary>
    public int damage = 20;
    public float shotSpeed = 70;
    public float range = 60;

    [MayBeUnset]
    public Sound? fireSound;

    /// <summary>How its shots find their way: straight on, at the target, or at where the target will be.</summary>
    public MissileKind kind = MissileKind.Unguided;

    /// <summary>What guided shots fly at.</summary>
    [MayBeUnset]
    public SceneNode? target;

    /// <summary>Degrees a second that a guided shot turns.</summary>
    public float turnRate = 120;

    /// <summary>Where a reload has got to, from 0 to 1; 0 while none runs.</summary>
    [RunState]
    public float ReloadingProcess;

    /// <summary>Where a reload begins: just past 0, so that it counts as running.</summary>
    private const float StartOfReload = 1e-4f;

    private float _ready;
    private int _muzzle;
    private CopyPool? _shots;

    /// <summary>The aircraft that fires, whose shots these are.</summary>
    public SceneObject? Owner =>
        Node.FirstAbove<FlightControl>()?.SceneObject ?? Node.FirstAbove<Health>()?.SceneObject;

    /// <summary>Fires one shot if the launcher is ready; true if it did.</summary>
    public bool Shoot()
    {
        if (Clock.Time < _ready || (!InfinityAmmo && Ammo <= 0) || shot is null)
            return false;
        _ready = Clock.Time + fireInterval;
        if (!InfinityAmmo && --Ammo == 0)
            ReloadingProcess = StartOfReload;
        var muzzle = muzzles.Length > 0 ? muzzles[_muzzle++ % muzzles.Length] : Node;
        _shots ??= Scene.System<CopyPools>().Of(shot, Scene.Find("Shots")?.Node);
        var flying = _shots.Take();
        flying.Node.Position = muzzle.Position;
        flying.Node.Rotation = Node.Rotation;
        flying.Active = true;
        var mover = flying.GetOrAdd<Shot>();
        (mover.owner, mover.damage, mover.speed, mover.range) = (Owner, damage, shotSpeed, range);
        (mover.kind, mover.target, mover.turnRate) = (kind, target, turnRate);
        if (fireSound is not null)
            Get<SoundSource>()?.PlayOnce(fireSound);
        return true;
    }

    /// <summary>Fires one shot if the launcher is ready.</summary>
    public void Fire() => Shoot();

    /// <summary>Aimed fire (1) sends shots at where the target will be; anything else fires them straight on.</summary>
    public void changeDaodanType(int t) => kind = t == 1 ? MissileKind.Predictive : MissileKind.Unguided;

    protected override void OnCreated() => Ammo = AmmoMax;

    protected override void OnEveryFrame()
    {
        if (ReloadingProcess <= 0)
            return;
        ReloadingProcess += Clock.Delta / MathF.Max(reloadTime, 0.01f);
        if (ReloadingProcess < 1)
            return;
        (ReloadingProcess, Ammo) = (0, AmmoMax);
    }
}

/// <summary>How a shot finds its way.</summary>
public enum MissileKind
{
    /// <summary>Straight on from where it was fired.</summary>
    Unguided = 0,

    /// <summary>Turning towards the target as it is now.</summary>
    Guided = 1,

    /// <summary>Turning towards where the target will be when the shot gets there.</summary>
    Predictive = 2,
}
