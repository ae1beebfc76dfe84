/*
 * Checks the signs that lead the player's eye: the arrows towards attackers, the marker of a
 * hostage, and the row of targets. The first three tests set up a field with Face, let the view
 * settle and then compare positions on the screen with those in the level. The last one calls the
 * row directly and needs the field only for its manager.
 */
namespace Coverline.Tests.Enemies;

public sealed class MarkerTests : FightTest
{
    [Fact]
    public void An_arrow_points_at_each_attacker_out_of_view_and_fades()
    {
        var guards = Face("{ at: [0, 35] }, { at: [25, 10] }, { at: [-6, -18] }");
        var arrows = DamageDirectionIndicator.Instance!.IndicatorDatas;
        Host.Run(2);

        // Five hits should leave two arrows: an unknown attacker and the guard straight ahead get
        // none, and the second hit from guards[1] adds no further one.
        foreach (var attacker in (Component?[])[null, guards[0], guards[1], guards[1], guards[2]])
            Game.Player.OnHit(attacker?.Transform, 1);
        Host.Run(0.5f);

        Assert.Equal([guards[1].Transform, guards[2].Transform], arrows.Select(arrow => arrow.enemy));
        // The guard at (25, 10) is to the right, so his arrow points that way; the one at (-6,
        // -18) is behind to the left, which makes X negative.
        Assert.True(arrows[0].indicator.Transform.Up.X > 0.9f && arrows[1].indicator.Transform.Up.X < 0);
        Host.Run(1.3f);
        Assert.Empty(arrows);
    }

    [Fact]
    public void The_marker_of_a_target_out_of_view_stays_at_the_edge_and_shrinks_when_near()
    {
        Face("{ at: [0, 35] }", cover: "hostage: { at: [20, 0] }");
        Host.Run(2);
        var marker = Scene.Find<TargetIndicatorView>()!;

        Assert.True(marker._indicatorDirectionImage.Owner.ActiveSelf);
        // The position is that of the pivot, so the part of the width to the right of the pivot is
        // added to reach the edge.
        var rightEdge = marker.Transform.Position.X + marker.RectTransform.Width * (1 - marker.RectTransform.Pivot.X);
        Assert.Equal(Screen.Width, rightEdge, 1f);
        // The hostage is 20 m away, which gives a scale of 20 / 35, about 0.57.
        Assert.Equal(20f / 35, marker.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void Through_the_scope_the_hostage_sign_keeps_inside_the_glass_and_clear_of_the_countdown()
    {
        Face("{ at: [0, 45] }", cover: "hostage: { at: [3, 40], bomb: 40 }");
        var padlock = Scene.Find<Hit_Lock>()!.Transform;
        var countdown = Scene.Find<BombCounter>()!.Transform;
        var marker = Scene.Find<TargetIndicatorView>()!;
        var lens = marker.lens!.ScreenRect.Center;

        // On the lock, then with the lock near the glass's right edge, then beyond it.
        foreach (var aside in new[] { 0f, 3f, 5f })
        {
            // Aiming further left moves the lock to the right within the glass.
            Marksman.AimAt(() => padlock.Position + Vector3.Left * aside);
            Host.Run(0.3f);
            var sign = marker.RectTransform.ScreenRect;
            // The glass is round, so all four corners are measured from its centre, with one pixel
            // to spare.
            Assert.All([sign.Min, sign.Max, new(sign.Min.X, sign.Max.Y), new(sign.Max.X, sign.Min.Y)],
                corner => Assert.InRange(Vector2.Distance(corner, lens), 0, marker.lensRadius + 1));
            var cd = TargetIndicatorView.MainCamera!.WorldToScreenPointProjected(countdown.Position);
            Assert.True(sign.Max.Y < cd.Y - 50, $"{aside} {sign} {cd}");
        }

        Assert.True(marker._indicatorDirectionImage.Owner.ActiveSelf);
    }

    [Fact]
    public void The_row_of_targets_counts_by_kind_and_pays_by_the_share_destroyed()
    {
        Face("{ at: [0, 35] }");
        var row = TargetUIManager.Instance;
        row.CreateOrUpdate(HitObjectType.Wood, isEnemy: false);
        row.CreateOrUpdate(HitObjectType.Wood, isEnemy: true);
        for (var tank = 0; tank < 4; tank++)
            row.CreateOrUpdate(HitObjectType.Tank, isEnemy: false);
        row.DestroyTargetCountIncrease(TargetUIs.Enemy);
        row.DestroyTargetCountIncrease(TargetUIs.Tank);
        Assert.Equal((2, 125), (row.Root.Transform.ChildCount, row.CalculateEarnedMoneyForWin()));

        // The reset removes the entries from the screen, yet the tank's count can still be read,
        // and is zero.
        row.ResetTargets();
        Assert.Equal((0, 0), (row.Root.Transform.ChildCount, row.targets[TargetUIs.Tank].totalCount));
    }
}
