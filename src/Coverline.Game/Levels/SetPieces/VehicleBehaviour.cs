namespace Behaviours;

/// <summary>A vehicle that drives, flies or sails along a path.</summary>
public class VehicleBehaviour : Component
{
    private const float CruiseSpeed = 2;

    public VehicleType vehicleType;
    public bool isEnemy = true;

    public splineMove? vehicleMove { get; private set; }

    /// <summary>Sets the speed of the mover's next lap.</summary>
    public void StartStop(bool starter) => vehicleMove?.speed = starter ? CruiseSpeed : 0;

    protected override void OnStart() => vehicleMove = Owner.Get<splineMove>();
}

public enum VehicleType { Land, Air, Sea }
