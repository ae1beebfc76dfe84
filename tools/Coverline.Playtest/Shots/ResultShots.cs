/*
 * Photographs the screens that follow a level and the rewards for winning, in eight sittings.
 * Victory plays its levels through with a Marksman and Defeat forces the loss with one hit, while
 * the others set the managers' state or open a screen directly. Many pictures catch a moment
 * within an animation, so the waits given to Take, and the order of the pictures, are tied to the
 * timing of those animations.
 */
using Coverline.Content.Kit;

namespace Coverline.Playtest.Shots;

/// <summary>What follows a level, and the rewards that winning levels earns.</summary>
internal static class ResultShots
{
    public static IEnumerable<Sitting> All =>
    [
        new("victory", Victory), new("defeat", Defeat), new("revive", Revive), new("hard-level", HardLevel),
        new("loot-box", LootBox), new("win-streak", WinStreak), new("weapon-loot", WeaponLoot), new("reward", RewardFlights),
    ];

    private static void Victory(Shoot shoot)
    {
        var game = shoot.Game;
        game.Launch(level: 1);
        new Marksman(game).PlayLevel();
        game.AwaitResult();
        shoot.Take("first");

        // With every line that the screen can hold.
        game.PlayNextLevel();
        // The next level is already running here, so these changes do not alter which level is
        // played, but they are in place before its result comes up.
        PlayerData.LastPlayedLevel = 5;
        // Each level in the list gets the energy, so the one being played has it whichever it is.
        LevelManager.Instance.levelList.ForEach(level => level.Reward[Resources_Enum.Energy] = 1);
        BattlePassManager.Instance.AddExperience(BattlePassExperience.MovingEnemy);
        BattlePassManager.Instance.AddExperience(BattlePassExperience.CoveredEnemy);
        BattlePassManager.Instance.AddExperience(BattlePassExperience.ComboKill);
        new Marksman(game).PlayLevel();
        game.AwaitResult();
        shoot.Take("bar");
        shoot.Host.Click(game.Victory.multiplyRewardAdButton);
        // The short wait catches the bar just after the click, before the advert is watched and
        // the reward multiplied.
        shoot.Take("bar-stopped", after: 0.15f);
        game.WatchAdvert();
        shoot.Take("multiplied", after: 2);
    }

    private static void Defeat(Shoot shoot)
    {
        shoot.Game.Launch(level: 5);
        shoot.Game.WalkToCover();
        // There must be a streak before the player falls, or there would be none to show and to
        // give up with loseItButton.
        WinStreakManager.Instance.IncreaseWinStreakCount();
        // A hit as strong as all the health left ends the level at once.
        shoot.Game.Player.OnHit(killer: null, shoot.Game.Player.Health);
        shoot.Game.AwaitResult();
        shoot.Take("streak");
        shoot.Host.Click(shoot.Game.Defeat.loseItButton);
        shoot.Take("streak-lost", after: 1.8f);
        // Without a view name the picture is saved under the sitting's name alone, as defeat.
        shoot.Take(after: 1.5f);
    }

    private static void Revive(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        // Set before the screen opens, so that it opens with 80 diamonds.
        ResourcesManager.Instance.SetResource(Resources_Enum.Diamond, 80);
        shoot.Open<ReviveViewModel>();
        shoot.Take(after: 2.5f);
    }

    private static void HardLevel(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        shoot.Open<HardLevelViewModel>();
        shoot.Take();
    }

    private static void LootBox(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        var box = LootBoxManager.Instance.lootBoxes[0];
        // This call goes from 0.25 to 0.5 and leaves the box short of full. The second goes from
        // 0.75 to 1, and it is the full box that opens. The screen is closed between them so that
        // the second starts afresh.
        LootBoxModel.LootBox(0.25f, 0.5f, box);
        shoot.Take("filling", after: 1);
        shoot.Game.Screen<LootBoxViewModel>().CloseImmediate();
        LootBoxModel.LootBox(0.75f, 1, box);
        shoot.Take("opening", after: 1.1f);
        shoot.Take("open", after: 3);
    }

    private static void WinStreak(Shoot shoot)
    {
        shoot.Game.Launch(level: 20);
        var streak = WinStreakManager.Instance;
        streak.IncreaseWinStreakCount();
        shoot.Game.LeaveForMap();
        shoot.Take("collecting");

        streak.IncreaseWinStreakPeriod();
        streak.IncreaseWinStreakPeriod();
        // The progress is read anew on each pass, so the streak is raised just until it meets the
        // target of the present period: a count of 1 with a target of 4 takes three calls.
        while (streak.Progress.Count < streak.Progress.Target)
            streak.IncreaseWinStreakCount();
        streak.UpdateWinStreakBox();
        shoot.Host.Run(1);
        shoot.Host.Click(streak.box.button);
        shoot.Host.Run(1);
        shoot.Host.Click(streak.box.button);
        shoot.Take("waiting");

        // The box waits by the host's clock, so moving the clock on an hour makes it claimable
        // without running the game that long.
        shoot.Host.Clock.Advance(TimeSpan.FromHours(1));
        shoot.Take("claimable", after: 3);
        shoot.Host.Click(streak.box.button);
        shoot.Take("burst", after: 1.9f);
        shoot.Take("revealed", after: 3);
    }

    private static void WeaponLoot(Shoot shoot)
    {
        shoot.Game.Launch(level: 5);
        // The tuple is evaluated from left to right, so the map is open before the panel's
        // instance is read.
        var (map, loot) = (shoot.Game.LeaveForMap(), WeaponLootPanel.Instance);
        shoot.Host.Click(loot.WeaponLootButton);
        shoot.Take();
        shoot.Host.Click(loot.ExitButton);

        // With the last played level at the one where the panel unlocks, the continue button leads
        // to the choice of weapon.
        PlayerData.LastPlayedLevel = loot.GetUnlockLevelName();
        shoot.Host.ClickWhenReachable(map.continueButton);
        shoot.Take("choice");

        // Gives the last sniper in the list, and the notification is checked only afterwards, so
        // that it takes the new weapon into account.
        WeaponUpgradeManager.Instance.PurchaseFreeRewardedWeapon(WeaponUpgradeManager.Instance.Snipers.Count - 1);
        loot.CheckNotification();
        PlayerData.LastPlayedLevel += 2;
        shoot.Host.Click(loot.GetReward);
        shoot.Take("hints");
    }

    private static void RewardFlights(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        shoot.Game.LeaveForMap();
        // The flights are started by hand, with no level won, and photographed while they are
        // still under way.
        CoinManager.Instance.AddCoinsHouse(10, CoinManager.MoneyImage.coin);
        UIEffects.Instance.Shine(new Vector3(Screen.Center, 0), 500, 1.2f, 90);
        shoot.Take("coins", after: 0.65f);

        MapRewardAnimator.Instance.Play(Icons.Diamond, 25, null);
        MapRewardAnimator.Instance.ThrowIcon(Icons.Diamond, 25, shoot.Game.Screen<TopBarViewModel>().View.goldObject.Position);
        shoot.Take(after: 1.1f);
    }
}
