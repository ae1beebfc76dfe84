namespace Controller;

/// <summary>Holds a level's escape cars still until they are told to drive.</summary>
public sealed class EnemyCarController : Utilities.SingletonBehaviour<EnemyCarController>
{
    /// <summary>An event that a level can bind to <see cref="OpenDriving"/>.</summary>
    public sealed class CarDriveEvent : Signal<bool>;

    public List<SceneObject> enemyCar = [];

    public void CloseDriving() => OpenDriving(false);

    public void OpenDriving(bool drive)
    {
        foreach (var car in enemyCar)
            car.OrNull()?.Get<Rigidbody>()?.IsKinematic = !drive;
    }

    protected override void OnStart() => CloseDriving();
}
