/*
 * Holds a table that turns an hour into its sky, sunlight, sun angles and fog distances. Each call
 * to At builds a new Daylight, and the two starry hours share Starry for their skies. The horizon
 * colour does double duty, since Daylight.FogColor reads it: far land fades into the same colour
 * as the edge of the sky. Change a horizon and the fog changes with it.
 */
using static Coverline.Engine.Color;

namespace Coverline.Content.Places;

/// <summary>The light of each hour. The sun stands behind one of the player's shoulders, so that targets are lit.</summary>
public static class Daylights
{
    /// <summary>
    /// After the sunlight come the pitch, the turn and the distances where fog begins and hides
    /// everything. The turn stays between 38 and 62 degrees to either side, positive from the left,
    /// so light always travels away from the player. Dusk, Moonlight and the last arm set IsDark,
    /// on which Weathering lights windows and lamp pools; a new dark hour must set it too. The last
    /// arm serves Night and also any value without an arm.
    /// </summary>
    public static Daylight At(Hour hour) => hour switch
    {
        Hour.Dawn => new(new Sky("Dawn")
        {
            Zenith = Hex(0x5584C4),
            Horizon = Hex(0xFFD3A2),
            AmbientAbove = Hex(0xA6ACC8),
            AmbientBelow = Hex(0x9A8674),
            CloudColor = Hex(0xFFD9BC),
            CloudShade = Hex(0xC79AA4),
            Seed = 1,
        }, Hex(0xFFE0B0), 25, -52, 40, 680),
        Hour.Morning => new(new Sky("Morning")
        {
            Zenith = Hex(0x4A8FDB),
            Horizon = Hex(0xD3E6E6),
            AmbientAbove = Hex(0x8CA3C4),
            AmbientBelow = Hex(0x83806A),
            Seed = 2,
        }, Hex(0xFFF0CC), 36, 48, 40, 820),
        Hour.Noon => new(new Sky("Noon")
        {
            Zenith = Hex(0x1E84E4),
            Horizon = Hex(0xBFEAF4),
            AmbientAbove = Hex(0x94AFD0),
            AmbientBelow = Hex(0xA0977C),
            Seed = 3,
        }, Hex(0xFFF4DC), 52, -50, 80, 860),
        Hour.HighSun => new(new Sky("High sun")
        {
            Zenith = Hex(0x1F93AE),
            Horizon = Hex(0xCFE8DC),
            AmbientAbove = Hex(0x93A0BC),
            AmbientBelow = Hex(0xA67C5E),
            Clouds = 20,
            Seed = 4,
        }, Hex(0xF5E4C4), 50, 62, 60, 820),
        Hour.Afternoon => new(new Sky("Afternoon")
        {
            Zenith = Hex(0x4F8BD0),
            Horizon = Hex(0xF3E0C4),
            AmbientAbove = Hex(0x979FC2),
            AmbientBelow = Hex(0xA2866C),
            CloudColor = Hex(0xFFF3E2),
            CloudShade = Hex(0xD9C6C8),
            Seed = 5,
        }, Hex(0xFFE0B0), 36, -38, 50, 720),
        Hour.Golden => new(new Sky("Golden")
        {
            Zenith = Hex(0x5596D2),
            Horizon = Hex(0xFBE2AE),
            AmbientAbove = Hex(0x939EBB),
            AmbientBelow = Hex(0x9F845C),
            CloudColor = Hex(0xFFF0D0),
            CloudShade = Hex(0xE6C3A8),
            Seed = 6,
        }, Hex(0xFFDC9E), 27, -55, 50, 740),
        Hour.Overcast => new(new Sky("Overcast")
        {
            Zenith = Hex(0x71879F),
            Horizon = Hex(0xC5CFD6),
            AmbientAbove = Hex(0xAAB7C9),
            AmbientBelow = Hex(0x85858A),
            DiscSize = 0,
            Clouds = 120,
            CloudColor = Hex(0xCED6DF),
            CloudShade = Hex(0x8E9CAD),
            Seed = 7,
        }, Hex(0xC9C4B6), 42, 45, 30, 520),
        Hour.Pale => new(new Sky("Pale")
        {
            Zenith = Hex(0x6FA3DC),
            Horizon = Hex(0xDDE9F5),
            AmbientAbove = Hex(0x9BB2D8),
            AmbientBelow = Hex(0x9AA6BC),
            Seed = 8,
        }, Hex(0xF5E8D2), 27, 60, 40, 800),
        Hour.Dusk => new(new Sky("Dusk")
        {
            Zenith = Hex(0x231A5C),
            Horizon = Hex(0xC65C9E),
            AmbientAbove = Hex(0x7669B4),
            AmbientBelow = Hex(0x6A4478),
            DiscSize = 0,
            Stars = 500,
            Clouds = 30,
            CloudColor = Hex(0xE88AB4),
            CloudShade = Hex(0x70408F),
            Seed = 9,
        }, Hex(0xC98AA0), 20, 60, 60, 760)
        { IsDark = true },
        Hour.Moonlight => new(Starry(Hex(0x0F1238), Hex(0x46508F)), Hex(0x9FB2E4), 38, -52, 10, 380) { IsDark = true },
        _ => new(Starry(Hex(0x060B1E), Hex(0x22344F)), Hex(0x66799F), 44, 40, 30, 560) { IsDark = true },
    };

    /// <summary>
    /// Ambient light and clouds are worked out from the horizon, so one colour retunes the whole
    /// night, fog included. The disc has its own fixed direction, about 17 degrees up, and is not
    /// derived from SunPitch or SunTurn, so the two must be kept in tune by hand.
    /// </summary>
    private static Sky Starry(Color zenith, Color horizon) => new("Night")
    {
        Zenith = zenith,
        Horizon = horizon,
        AmbientAbove = horizon.Mix(Hex(0x606CA8), 0.6f),
        AmbientBelow = horizon.Shade(0.75f),
        DiscSize = 5,
        DiscColor = Hex(0xF2F2DC),
        Halo = Hex(0x9FB0F0, 0.5f),
        DiscDirection = new Vector3(0.13f, 0.3f, 1).Normalized,
        Stars = 1800,
        Clouds = 22,
        CloudColor = horizon.Shade(1.3f),
        CloudShade = horizon.Shade(0.7f),
    };
}
