namespace Coverline.Playtest;

// Playing a whole level, with the delays and errors of the marksman's skill.
public sealed partial class Marksman
{
    /// <summary>The seconds for which an enemy who has ducked is waited for, before another target is looked for.</summary>
    private const float DuckPatience = 5;

    private const float LongestFight = 240;

    /// <summary>The metres from which zooming in is worth its time.</summary>
    private const float LongRange = 45;

    private readonly Skill skill = skill ?? Skill.Perfect;
    private readonly Spotter spotter = new(game);
    private readonly RandomSequence chance = new(seed);
    private Collider? lastTarget;

    /// <summary>The shots that this marksman has chosen and fired.</summary>
    public int Shots { get; private set; }

    private Collider? NextTarget => skill.TakesCare ? spotter.MostUrgent() : spotter.MostObvious();

    /// <summary>Fights from cover to cover until the level ends or asks for a choice of way.</summary>
    public void PlayLevel()
    {
        for (game.WalkToCover(); IsFighting; game.WalkToCover())
            ClearCover();
    }

    /// <summary>Plays until the level has ended.</summary>
    public void PlayLevel(bool takesWayB)
    {
        PlayLevel();
        if (game.IsAtFork)
        {
            game.ChooseWay(takesWayB);
            PlayLevel();
        }

        game.Await(() => game.Outcome is not null);
    }

    /// <summary>Shoots until nothing is left that holds the player at this cover.</summary>
    public void ClearCover()
    {
        for (var started = Time.Real; TakeShot();)
        {
            if (Time.Real - started > LongestFight)
                throw new TimeoutException($"Still no way to hit {lastTarget!.Name} at {lastTarget.Bounds.Center:0.0}.");
        }

        game.Await(() => !IsFighting);
    }

    /// <summary>Picks a target and fires at it once the line is clear. Tells whether there was one.</summary>
    public bool TakeShot()
    {
        if (!IsFighting || NextTarget is not { } target)
            return false;

        if (target != lastTarget)
            Host.Run(skill.Search * chance.Range(0.5f, 1.5f) / (Spotter.StandsOut(target) ? 2 : 1));
        lastTarget = target;
        Mend();

        var (waver, lastSeen) = (chance.InsideUnitCircle * chance.Value * skill.Waver, target.Bounds.Center);
        Vector3 Centre() => target.Exists() ? lastSeen = target.Bounds.Center : lastSeen;
        Vector3 Mark() => Centre() + View.Rotation * new Vector3(waver * PictureHeightAt(Centre()), 0);
        bool IsGone() => !target.Exists() || target.Tag is Tags.DeathEnemy or Tags.Unhittable;
        bool IsSafe() => !skill.TakesCare || Spotter.IsSafe(target, Mark());
        bool IsHidden() => !Sight.IsClear(View.Position, Centre());

        ScopeOn(Centre);
        if (skill is { TakesCare: true, Waver: > 0 })
            Zoom(Vector3.Distance(View.Position, Centre()) > LongRange ? 1 : 0);

        var givesUpAt = Time.Real + (skill.TakesCare ? DuckPatience : 0);
        Settle(Mark, () => IsGone() || (IsSafe() && (Time.Real > givesUpAt || !IsHidden())));
        if (!HoldsToAim && (IsGone() || IsHidden() || !IsSafe()))
        {
            Host.Release();
            return true;
        }

        Shots += IsFighting ? 1 : 0;
        Fire();
        Host.Run(BoltSeconds);
        return true;
    }

    /// <summary>Sets the zoom's slider to a share of its travel, where the scope shows one.</summary>
    public void Zoom(float share)
    {
        var slider = game.Player.ScopeZoomSlider;
        if (!IsFighting || Math.Abs(slider.Fraction - share) < 0.1f || !ScriptedPointer.CanReach(slider))
            return;

        var track = slider.RectTransform.ScreenRect;
        Vector2 At(float fraction) => track.Min + track.Size * new Vector2(Maths.Lerp(0.02f, 0.98f, fraction), 0.5f);
        Host.Drag(At(slider.Fraction), At(share), LongPress);
    }

    /// <summary>Uses a med kit when badly hurt, if there is one.</summary>
    private void Mend()
    {
        var button = game.Screen<TopBarViewModel>().View.useMedKitButton;
        var isHurt = game.Player.Health < CharacterUpgradeManager.Instance.ActiveCharacter.health / 2;
        var hasKit = EquipmentManager.Instance.GetCount(Equipments_Enum.MedKit) > 0;
        if (skill.TakesCare && isHurt && hasKit && ScriptedPointer.CanReach(button))
            Host.Click(button);
    }

    private static float PictureHeightAt(Vector3 point) =>
        2 * Vector3.Distance(View.Position, point) * MathF.Tan(Director.MainCamera.FieldOfView / 2 * Maths.DegToRad);
}
