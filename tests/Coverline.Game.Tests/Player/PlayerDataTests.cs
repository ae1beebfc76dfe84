/*
 * Checks the player's saved settings through PlayerData's static properties and, beneath them, the
 * raw keys in Preferences. Going through both sides pins the stored format, so renaming a key or
 * flipping a stored value fails here even if PlayerData still agrees with itself.
 */
namespace Coverline.Game.Tests.Player;

public sealed class PlayerDataTests : EngineTest
{
    [Fact]
    public void A_fresh_profile_has_sound_on_and_the_starting_gear()
    {
        Assert.True(PlayerData.SoundEnabled && PlayerData.MusicEnabled && PlayerData.VibrationEnabled && PlayerData.IsFirstDay);
        Assert.False(PlayerData.NoAdsPurchased);
        Assert.Equal((1000, "qz_Weapon_Default"), (PlayerData.Coin, PlayerData.SelectedGun));
        Assert.Equal((8, 2f), (PlayerData.GunAmmo, PlayerData.GunStability));
    }

    [Fact]
    public void Values_are_stored_under_the_keys_that_older_profiles_use()
    {
        PlayerData.SoundEnabled = PlayerData.MusicEnabled = PlayerData.VibrationEnabled = false;
        PlayerData.NoAdsPurchased = true;
        PlayerData.LastPlayedLevel = 7;
        PlayerData.SetMarketItem("bow", 3);

        // The two mute keys store the opposite of their property, so sound switched off is 1,
        // while vibration switched off is 0. The fallback of -1 tells a missing key from a stored
        // 0.
        string[] keys = ["MutePreference", "MusicMutePreference", "VbrtnPreference", "nas", "LastPlayedLevel", "MI_bow"];
        Assert.Equal([1, 1, 0, 1, 7, 3], keys.Select(key => Preferences.GetInt(key, -1)));
    }

    [Fact]
    public void A_switch_that_holds_neither_0_nor_1_is_off_whether_or_not_it_is_inverted()
    {
        // Sound counts as on only at 0 and vibration only at 1, so a 2 turns both off.
        Preferences.SetInt("VbrtnPreference", 2);
        Preferences.SetInt("MutePreference", 2);

        Assert.False(PlayerData.VibrationEnabled);
        Assert.False(PlayerData.SoundEnabled);
    }

    [Fact]
    public void A_change_of_coins_is_announced_before_it_is_stored()
    {
        (int Old, int New, int Stored) heard = default;
        // Reading Coin inside the handler shows what is stored at that moment: still 1000,
        // although the new value passed in is 1200.
        PlayerData.CoinChanged += (before, after) => heard = (before, after, PlayerData.Coin);

        PlayerData.Coin = 1200;

        Assert.Equal((1000, 1200, 1000), heard);
        Assert.Equal(1200, Preferences.GetInt("Coin"));
    }
}
