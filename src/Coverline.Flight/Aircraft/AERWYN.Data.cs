namespace Aerwyn;

// What a level sets on an aircraft, and the state that it shows while flying.
public sealed partial class AERWYN
{
    public enum Control { AI, PC }

    public enum Type { JetFigther, Transport, Helicopter }

    public enum Mode { Idle, Waypoint, Combat, Turn, TakeOff, Land, EngineOff }

    /// <summary>A static target stands on the ground; a dynamic one is in the air.</summary>
    public enum TargetType { None, Static, Dynamic }

    public enum TargetBehavior { Static, Moving, Flying }

    public enum weapon { None, Gun, Rockets, Missiles, Bombs }

    public enum Rays { No, Yes }

    public enum RotorAngle { X, Y, Z }

    /// <summary>The feel of flying by keys.</summary>
    public sealed class Key
    {
        public Vector2 hMove;

        /// <summary>The smoothed tilt: roll in X, pitch in Y.</summary>
        public Vector2 hTilt;

        public string horizontalAxis = "Horizontal";
        public string verticalAxis = "Vertical";
        public float TurnForce = 3;
        public float ForwardForce = 10;
        public float ForwardTiltForce = 20;
        public float TurnTiltForce = 30;
        public float heightmp;
        public float turnTiltForcePercent = 1.5f;
        public float hTurn;
    }

    /// <summary>Speeds, steering and the obstacle feelers.</summary>
    public sealed class settings
    {
        /// <summary>The cruising speed: <see cref="Speed"/> as it was at the start.</summary>
        public float SpeedTmp;

        /// <summary>The velocity is set outright instead of eased, and a turn looks ahead.</summary>
        public bool RealBehavior = true;

        public Rigidbody rb;

        /// <summary>
        /// The aircraft flies at this plus <see cref="MoveSpeed"/>, which follows it: in the end, at twice this.
        /// </summary>
        public float Speed = 30;

        public float SpeedRate = 10;
        public float SpeedMax = 60;
        public float RotationSpeed = 25;

        /// <summary>An attack run is broken off outside this band.</summary>
        public float heightMin = 50, heightMax = 500;

        public float DampingTarget = 10;
        public float MoveSpeed = 10;
        public AudioSource? EngineSound;
        public float roll, pitch, yaw;
        public float DampingVelocity = 5;
        public float rotationZ;
        public float Mass = 30;

        /// <summary>Lets the side feelers turn and lift the aircraft.</summary>
        public bool findWay;

        public Rays rayMod;
        public LayerMask HitLayer = LayerMask.All;
        public float RaySize = 10;
        public float RayAngle = 10;

        /// <summary>The steering goal.</summary>
        public Vector3 PositionTarget;

        /// <summary>The smoothed steering goal.</summary>
        public Vector3 positionTarget;

        public Quaternion mainRot = Quaternion.Identity;
    }

    /// <summary>The three weapons, each with a mirror of its ammunition.</summary>
    public sealed class Weapons
    {
        public weapon WepType;
        public bool Reload;
        public IWeapon? Gun;

        /// <summary>How far the gun sits from the aircraft along the world's X axis at the start.</summary>
        public float deltagun;

        public float GunAmmo;
        public IWeapon? Missiles;
        public float MissileAmmo;
        public IWeapon? Bombs;
        public float BombsAmmo;

        /// <summary>The weapon chosen with the wheel: none, gun, missiles, bombs.</summary>
        public int indexWps;

        internal bool IsArmed => Gun.Exists() || Missiles.Exists() || Bombs.Exists();

        internal void ForEach<T>(T value, Action<IWeapon, T> apply)
        {
            foreach (var weapon in (ReadOnlySpan<IWeapon?>)[Gun, Missiles, Bombs])
            {
                if (weapon.Exists())
                    apply(weapon, value);
            }
        }

        internal void CountAmmunition()
        {
            if (IsActive(Gun))
                GunAmmo = Gun.numberOfBullets;
            if (IsActive(Missiles))
                MissileAmmo = Missiles.numberOfBullets;
            if (IsActive(Bombs))
                BombsAmmo = Bombs.numberOfBullets;
        }
    }

    /// <summary>Whom to attack, and from how near and how far.</summary>
    public sealed class TargetSet
    {
        public string TargetTag = "";
        public float AttackRangeMax = 750;
        public float AttackRangeMin = 75;
        public float AttackGndRangeMin = 175;
        public int WeaponSelected;

        /// <summary>When the mode last changed.</summary>
        public float timestatetemp;

        public float timetolockcount;
        public bool attacking;

        /// <summary>Where a turn veers off to.</summary>
        public Vector3 directionTurn;

        public Vector3 targetpositionTemp;
    }

    public sealed class fuel
    {
        public bool UnlimitFuel = true;
        public float Fuel = 100;
        public float FuelMin = 25;
    }

    /// <summary>
    /// Each rotor with the axis that it spins about. The blurred ones stand in for the plain ones at high power.
    /// </summary>
    public sealed class Helic
    {
        public RotorAngle RotorAngleM;
        public SceneObject? MainRotor;
        public RotorAngle RotorAngleBM;
        public SceneObject? BlurMainRotor;
        public RotorAngle RotorAngleR;
        public SceneObject? RearRotor;
        public RotorAngle RotorAngleBR;
        public SceneObject? BlurRearRotor;
    }

    public sealed class Effects
    {
        public List<ParticleSystem> AfterBurner = [];
        public List<TrailRenderer> WindTrail = [];
        public SceneObject? Smoke;
        public SceneObject? Explode;
    }

    /// <summary>The route: the children of its base, flown in order, round and round.</summary>
    public sealed class Wypoint
    {
        public SceneObject? WaypointBase;
        public SceneObject? waypointmp;
        public List<SceneObject> waypoints = [];
        public Vector3 WaypointPosition;
        public float WayDistance;
        public int currentWaypoint;

        /// <summary>A waypoint counts as reached within this distance.</summary>
        public float NextWayDistance = 10;
    }

    public sealed class TrgInfo
    {
        public SceneObject? Target;
        public TargetType targetType;
        public Vector3 TargetPosition;
        public float deltaheight;
        public float TargetDistance;

        /// <summary>X is the angle between the nose and the target; Y is the aiming angle that the weapons go by.</summary>
        public Vector3 angleOfAttack;

        public List<SceneObject> Targets = [];

        /// <summary>The nose points straight at the target.</summary>
        public bool RayHit;
    }

    public sealed class Sens
    {
        /// <summary>The aircraft stands on its gears.</summary>
        public bool Gears;

        public bool Shooting;
        public bool FuelLow;
        public bool Engine;
    }

    public sealed class AInfo
    {
        /// <summary>A helicopter's lift, and the degrees that its rotors turn in a frame.</summary>
        public float EngineForce = 0.1f;

        public Mode mode = Mode.Waypoint;

        /// <summary>The measured speed.</summary>
        public float RealSettingsSpeed;

        public float height;
        public float Health = 100;
    }
}
