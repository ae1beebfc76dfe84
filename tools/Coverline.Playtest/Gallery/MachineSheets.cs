/*
 * Puts six machines on one sheet, three to a row. Each is built on an empty object, held still,
 * placed and passed to Gallery.Exhibit, which photographs and destroys it before the next is made.
 */
using Coverline.Content.Machines;

namespace Coverline.Playtest;

public static class MachineSheets
{
    private const string Nobody = "Nobody";

    public static void Machines(Gallery gallery) => gallery.Sheet("machines", 3, CellShape.Square, () =>
    {
        gallery.AddBackdrop();
        Show("jet", hull => Aircraft.Jet(hull).Enabled = false);
        Show("helicopter", hull => Aircraft.Helicopter(hull).Enabled = false);
        Show("transport", hull => Aircraft.Transport(hull).Enabled = false);
        Show("tank", hull => GroundUnits.Tank(hull, Nobody));
        Show("turret", mount => GroundUnits.Turret(mount, Nobody));
        Show("launcher", mount => GroundUnits.Launcher(mount, Nobody));

        void Show(string name, Action<SceneObject> fitOut)
        {
            var machine = new SceneObject(name);
            fitOut(machine);
            machine.Get<Rigidbody>()?.IsKinematic = true;
            // The height is set before Exhibit, which aims the camera by the bounds of the
            // renderers. Machines with this component hang 2 above the floor, and the others stand
            // on it.
            machine.Transform.Position = Vector3.Up * (machine.Get<Aerwyn.AERWYN>() is null ? 0 : 2);
            gallery.Exhibit(name, machine, turn: 135, pitch: 20);
        }
    });
}
