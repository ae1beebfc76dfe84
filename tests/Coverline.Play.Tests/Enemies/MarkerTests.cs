namespace Coverline.Tests.Enemies;

public sealed class MarkerTests : FightTest
{
    [Fact]
    public void An_arrow_points_at_each_attacker_out_of_view_and_fades()
    {
        var guards = Face("{ at: [0, 35] }, { at: [25, 10] }, { at: [-6, -18] }");
        var arrows = DamageDirectionIndicator.Instance!.IndicatorDatas;
        Host.Run(2);

        foreach (var attacker in (Component?[])[null, guards[0], guards[1], guards[1], guards[2]])
            Game.Player.OnHit(attacker?.Transform, 1);
        Host.Run(0.5f);

        Assert.Equal([guards[1].Transform, guards[2].Transform], arrows.Select(arrow => arrow.enemy));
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
        var rightEdge = marker.Transform.Position.X + marker.RectTransform.Width * (1 - marker.RectTransform.Pivot.X);
        Assert.Equal(Screen.Width, rightEdge, 1f);
        Assert.Equal(20f / 35, marker.Transform.LocalScale.X, 0.02f);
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

        row.ResetTargets();
        Assert.Equal((0, 0), (row.Root.Transform.ChildCount, row.targets[TargetUIs.Tank].totalCount));
    }
}
