/*
 * Hurts the player in a running level and checks what follows for the health, the outcome of the
 * level and the controls of the fight. A test first takes cover on the range, which launches the
 * level, and then deals damage through OnHit, reading the result from the same live player. Delays
 * are pinned down by running the host to just short of the moment and then just past it.
 */
namespace Coverline.Tests.Player;

public sealed class HealthTests : RangeTest
{
    private static int FullHealth => CharacterUpgradeManager.Instance.ActiveCharacter.health;

    [Fact]
    public void A_deadly_hit_without_an_attacker_loses_the_level_a_second_later()
    {
        TakeCover();
        Player.OnHit(null, FullHealth);
        // This hit lands on a player already at zero, and the health must read exactly 0
        // afterwards, not -50.
        Player.OnHit(null, 50);
        Host.Run(0.9f);
        Assert.Null(Game.Outcome);
        Assert.Equal(0, Player.Health);
        Assert.Equal(CameraManager.GameState.PlayerDie, Director.currentGameState);

        Host.Run(0.2f);
        Assert.Equal(FailReasons.PlayerDied, Game.Outcome?.firebaseParams["Fail_Reason"]);
    }

    [Fact]
    public void A_death_does_not_follow_the_player_into_the_next_attempt()
    {
        TakeCover();
        Player.OnHit(Enemies[0].Transform, FullHealth);
        // The level is loaded again while the second between death and loss is still running, so a
        // loss left pending from the first attempt would show as an outcome in the second.
        LevelManager.Instance.LoadLevel();

        Game.AwaitLevel(2);
        Game.WalkToCover();
        Marksman.RaiseScope();

        Assert.Null(Game.Outcome);
        Assert.Equal(FullHealth, Player.Health);
    }

    [Fact]
    public void Low_health_comes_back_until_it_is_no_longer_low()
    {
        TakeCover();
        // With a full health of 100, the hit takes 55 and leaves 45, which is under half. Recovery
        // must not have begun after 0.9 s, and must later end at 100 / 2 + 1 = 51, the first whole
        // value above half.
        Player.OnHit(null, FullHealth * 55 / 100);
        var wounded = Player.Health;
        Host.Run(0.9f);
        Assert.Equal(wounded, Player.Health);

        Host.Run(5);
        Assert.Equal(FullHealth / 2 + 1, Player.Health);
    }

    /// <summary>
    /// Ten points of damage are enough for a kit to be used and nine are not. Without a kit, 30
    /// points stay unhealed and the stock must stay at 0 instead of falling to -1.
    /// </summary>
    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(9, 1, false)]
    [InlineData(30, 0, false)]
    public void A_med_kit_is_spent_only_on_a_real_wound(int damage, int kits, bool heals)
    {
        TakeCover();
        var stock = EquipmentManager.Instance.GetData(Equipments_Enum.MedKit);
        stock.CurrentCount = kits;
        Player.OnHit(null, damage);

        Player.UseMedKit();

        Assert.Equal(heals ? (FullHealth, kits - 1) : (FullHealth - damage, kits), (Player.Health, stock.CurrentCount));
    }

    [Fact]
    public void A_dying_player_can_press_none_of_the_controls_of_the_fight()
    {
        TakeCover();
        var bar = Game.Screen<TopBarViewModel>().View;
        Button[] controls = [bar.fpsOpenButton, bar.changeWeapon, bar.useMedKitButton];
        // Without this check the last one could pass on controls that had never been shown.
        Assert.All(controls, control => Assert.True(control.Owner.ActiveInHierarchy));

        Player.OnHit(null, FullHealth);
        Host.Run(0.2f);

        Assert.All(controls, control => Assert.False(control.Owner.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_keys_clear_a_cover_and_kill_only_for_a_developer(bool isDebug)
    {
        TakeCover();
        Application.IsDebug = isDebug;
        Host.TapKey(Key.D);
        Host.Run(0.2f);
        Assert.Equal(isDebug ? PlayerState.Walk : PlayerState.Idle, Player.playerState);

        Game.WalkToCover();
        // For a developer the D key has emptied the first cover, so the player now stands at the
        // second, with its one enemy. Otherwise he is still at the first, facing two.
        Assert.Equal(isDebug ? 1 : 2, Enemies.Count);
        Host.SetKey(Key.LeftShift, held: true);
        Host.TapKey(Key.K);
        Assert.Equal(isDebug, Player.dead);
    }
}
