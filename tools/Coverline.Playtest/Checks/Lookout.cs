using Coverline.Content.Levels;

namespace Coverline.Playtest.Checks;

/// <summary>Where the player's eye is at a cover while he aims through the scope, and which way the aim starts.</summary>
internal sealed record Lookout(CoverSite Cover, Vector3 Eye, Quaternion Facing)
{
    /// <summary>Hangs the cameras as the cover's pose does, to learn where the eye is.</summary>
    public static Lookout At(CoverSite cover)
    {
        var director = CameraManager.Instance;
        PoseFraming.Of(cover.Cover.AimAnimationType).ApplyTo(director);
        var body = director.PairOf(CameraManager.GameState.PlayerFPS).Body;
        var ahead = (cover.Cover.LookTranform ?? cover.SpawnPoint.Transform.Child(0)).Position - cover.Position;
        var shoulder = body.ShoulderOffset with { X = body.ShoulderOffset.X * (2 * body.CameraSide - 1) };
        var pivot = director.CrossHairLookAt.Transform.LocalPosition;
        var feet = cover.Position + Quaternion.LookRotation(ahead.Flat) * (pivot + shoulder);
        var facing = Quaternion.LookRotation(ahead);
        return new Lookout(cover, feet + facing * new Vector3(0, body.VerticalArmLength, -body.CameraDistance), facing);
    }

    /// <summary>The same lookout with the eye elsewhere, such as where the player stands upright.</summary>
    public Lookout From(Vector3 eye) => this with { Eye = eye };

    /// <summary>Whether the aim can be turned from where it starts until it points at this point.</summary>
    public bool Reaches(Vector3 point)
    {
        var direction = Quaternion.Inverse(Facing) * (point - Eye);
        var (aim, bearing) = (PlayerController.Instance.characterControl.Require<FPSController>(), Sight.Bearing(direction));
        return bearing.X >= aim.minimumX && bearing.X <= aim.maximumX && -bearing.Y >= aim.minimumY && -bearing.Y <= aim.maximumY;
    }
}
