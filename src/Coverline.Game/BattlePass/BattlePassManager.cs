using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.KnapseyModule;

namespace Coverline.BattlePasses;

/// <summary>Turns play into stars, and stars into tiers of free and premium rewards.</summary>
public sealed partial class BattlePassManager : Kestrum.SingletonBehaviour<BattlePassManager>
{
    /// <summary>Holding this item opens the premium track.</summary>
    public const string PremiumItem = "BattlePassPremium";

    private const string StarsKey = "BattlePassStar";
    private const string FreeClaimsKey = "FreeBattlePassLevels";
    private const string PremiumClaimsKey = "PremiumBattlePassLevels";
    private const float ComboSeconds = 5;

    public OrderedDictionary<int, BattlePassRewardContainer> Rewards = [];
    public Dictionary<BattlePassExperience, int> ExperienceValues = [];
    public AudioClip ClaimSound;
    public AudioClip ClickSound;

    private readonly OrderedDictionary<BattlePassExperience, int> claimedExperiences = [];
    private float enemyComboKillTimer = -1;
    private bool waitEnemyComboKill;
    private AudioSource? speaker;

    public static int Stars
    {
        get => Preferences.GetInt(StarsKey);
        private set => Preferences.SetInt(StarsKey, Math.Max(0, value));
    }

    /// <summary>Gains or takes stars, stopping at the largest count rather than wrapping round to a small one.</summary>
    private static void AddStars(int count) => Stars = Maths.AddSaturating(Stars, count);

    public bool isPremiumUser { get; private set; }

    // What happened in the current level, for the bonuses at its end.
    public bool PlayerDamaged { get; set; }
    public bool HintUsed { get; set; }
    public int TotalCreatedBullet { get; set; }
    public int TotalHitBullet { get; set; }

    public int ReachedTierCount => Rewards.Values.TakeWhile(tier => Stars >= tier.Treshold).Count();

    /// <summary>Shots and going without hints pay each time; every other kind pays once a level.</summary>
    public void AddExperience(BattlePassExperience kind)
    {
        var repeats = kind is >= BattlePassExperience.HeadShot and <= BattlePassExperience.NoBoostersUsed;
        if (!ExperienceValues.TryGetValue(kind, out var stars) || (claimedExperiences.ContainsKey(kind) && !repeats))
            return;

        claimedExperiences[kind] = claimedExperiences.GetValueOrDefault(kind) + stars;
        AddStars(stars);

        if (kind == BattlePassExperience.HeadShot)
            AddMissionRequirement(BattlePassMission.HeadShot);
        else if (kind == BattlePassExperience.EndOfLevel)
            AddMissionRequirement(BattlePassMission.CompleteLevels);
    }

    /// <summary>Opens the combo window, or pays the combo when it is open.</summary>
    public void EnemyKilled()
    {
        if (waitEnemyComboKill)
            AddExperience(BattlePassExperience.ComboKill);
        else
            enemyComboKillTimer = ComboSeconds;
        AddMissionRequirement(BattlePassMission.Kill);
    }

    /// <summary>The stars earned in the current level, by kind.</summary>
    public IReadOnlyDictionary<BattlePassExperience, int> GetClaimedExperiences() => claimedExperiences;

    public void ResetExperienceValuesForCurrentLevel()
    {
        claimedExperiences.Clear();
        (PlayerDamaged, HintUsed, TotalCreatedBullet, TotalHitBullet) = (false, false, 0, 0);
    }

    /// <summary>How far the stars have come from the tier before this one toward it, from 0 to 1.</summary>
    public float ProgressToward(int tier) =>
        Maths.InverseLerp(tier == 0 ? 0 : Rewards[tier - 1].Treshold, Rewards[tier].Treshold, Stars);

    /// <summary>Whether a reached tier has a reward that the player can still claim.</summary>
    public bool CheckNotification() => Enumerable.Range(0, ReachedTierCount)
        .Any(tier => !IsFreeRewardClaimed(tier) || (isPremiumUser && !IsPremiumRewardClaimed(tier)));

    public bool IsFreeRewardClaimed(int tier) => IsClaimed(FreeClaimsKey, tier);

    public bool IsPremiumRewardClaimed(int tier) => IsClaimed(PremiumClaimsKey, tier);

    /// <summary>The screen offers a claim only where it is allowed.</summary>
    public void ClaimFree(BattlePassRewardContainer tier) =>
        Claim(FreeClaimsKey, "Free", tier.LevelNumberOnRewardsList, tier.FreeReward);

    public void ClaimPremium(BattlePassRewardContainer tier) =>
        Claim(PremiumClaimsKey, "Premium", tier.LevelNumberOnRewardsList, tier.PremiumReward);

    public void RefreshBattlePassPanel(bool focusOnRewardProgress) =>
        UIModule.Instance.Get<BattlePassViewModel>().Model.Initialize(focusOnRewardProgress);

    public void PlayClickSound() => Play(ClickSound);

    public void PlayClaimSound() => Play(ClaimSound);

    protected override void OnStart()
    {
        Knapsey.Instance.WhenReady(_ => isPremiumUser = Knapsey.HasItem(PremiumItem));
        AudioManager.Instance.Register(speaker = Owner.Add(new AudioSource { PlayOnAwake = false }));
    }

    protected override void OnEnable() => Knapsey.ItemAdded += OnItemAdded;

    protected override void OnDisable() => Knapsey.ItemAdded -= OnItemAdded;

    protected override void OnUpdate()
    {
        if (enemyComboKillTimer > 0)
            enemyComboKillTimer -= Time.Delta;
        waitEnemyComboKill = enemyComboKillTimer > 0;

        if (Application.IsDebug)
            ReadDebugKeys();
    }

    private static bool IsClaimed(string track, int tier) => Preferences.GetString(track).Split('_').Contains($"{tier}");

    private void Claim(string track, string trackName, int tier, BattlePassRewardData reward)
    {
        if (!IsClaimed(track, tier))
        {
            reward.Grant();
            Preferences.SetString(track, $"{Preferences.GetString(track)}{tier}_");
            Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("Battlepass_Claim", new Dictionary<string, object>
            {
                ["Level_Index"] = PlayerData.LastPlayedLevel,
                ["Reward_Index"] = $"{tier}",
                ["Type"] = trackName,
            });
        }

        RefreshBattlePassPanel(focusOnRewardProgress: false);
    }

    private void OnItemAdded(string itemId, int quantity)
    {
        if (itemId == PremiumItem)
        {
            isPremiumUser = true;
            RefreshBattlePassPanel(focusOnRewardProgress: false);
        }
        else if (itemId != KnapseyItemIds.QzArmorDefault && Knapsey.Config.itemDatabase.GetValueOrDefault(itemId) is ArmorItem)
        {
            AddMissionRequirement(BattlePassMission.BuyCharacter);
        }
    }

    private void Play(AudioClip clip)
    {
        speaker?.Stop();
        speaker?.Clip = clip;
        speaker?.Play();
    }
}
