namespace Controller;

/// <summary>The vehicle that levels place.</summary>
public sealed class VehicleController : VehicleBehaviour;
