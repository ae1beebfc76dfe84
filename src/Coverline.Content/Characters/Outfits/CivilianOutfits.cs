/*
 * Lists the outfits of the people on the player's side, as hostages, allies and a crowd. Each list
 * is built when it is first read and then kept in its property, so later reads return the same
 * outfits. Hostages and Crowd pass through Plain, which sets one expression and shoes for the
 * whole list, while Allies set their own expression and keep their boots.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Characters.Headgear;
using static Coverline.Content.Characters.Bodywear;
using static Coverline.Engine.Color;

namespace Coverline.Content.Characters;

/// <summary>People who must not be shot. They show their faces, wear white or light blue, and never red.</summary>
public static class CivilianOutfits
{
    private const float Slender = 0.86f;

    private static readonly Color Pale = Palette.FriendWhite, Sky = Palette.FriendBlue, Denim = Hex(0x4F78A8);
    private static readonly Color Blond = Hex(0xD2A85A), Auburn = Hex(0x7C4526), Silver = Hex(0xB5B2AC);

    /// <summary>
    /// Where Skirts comes with HasShorts it is a dress over bare legs; without it, as on the third
    /// hostage, it is a coat over trousers.
    /// </summary>
    public static IReadOnlyList<Outfit> Hostages => field ??= Plain(Expression.Afraid,
        new(Pale, Sky, ShortHair, Belt(Palette.DarkWood, false), ShirtAndTie(Denim)) { Skin = Outfit.Fair },
        new(Sky, Pale, LongHair, Skirts(Pale, 0.52f), Belt(Denim, false))
        { Girth = Slender, Hair = Blond, Skin = Outfit.Fair, HasShortSleeves = true, HasShorts = true },
        new(Pale, Sky, ShortHair, Beard, Skirts(Pale, 0.6f), Pockets(Sky)) { Girth = 1.2f, Hair = Silver, Skin = Outfit.Brown });

    /// <summary>Friendly soldiers.</summary>
    public static IReadOnlyList<Outfit> Allies => field ??=
    [
        new(Pale, Hex(0x8795A3), Helmet(Sky, Pale), Vest(Sky), Belt(Palette.Slate), KneePads(Palette.Slate))
        { Expression = Expression.Calm },
        new(Sky, Hex(0x8795A3), Beret(Sky), Moustache, Scarf(Pale), Belt(Pale), Armbands(Pale))
        { Expression = Expression.Calm, Skin = Outfit.Dark },
    ];

    /// <summary>
    /// Beanie draws no hair, so the last outfit adds Nape itself; Cap and BrimmedHat already
    /// include it.
    /// </summary>
    public static IReadOnlyList<Outfit> Crowd => field ??= Plain(Expression.Calm,
        new(Pale, Denim, ShortHair) { HasShortSleeves = true },
        new(Sky, Pale, Ponytail) { Girth = Slender, Hair = Auburn, Skin = Outfit.Fair, HasShortSleeves = true },
        new(Sky, Palette.Khaki, Cap(Pale)) { Skin = Outfit.Dark, HasShortSleeves = true, HasShorts = true, Boots = Pale },
        new(Pale, Pale, LongHair, Skirts(Sky, 0.56f))
        { Girth = Slender, Skin = Outfit.Brown, HasShortSleeves = true, HasShorts = true },
        new(Hex(0xBFE3EE), Palette.Navy, ShortHair, Beard, Scarf(Pale)) { Hair = Auburn, Skin = Outfit.Fair },
        new(Pale, Palette.Khaki, BrimmedHat(Palette.Cream, Sky), Moustache) { Hair = Silver },
        new(Sky, Denim, LongHair, Sunglasses) { Girth = Slender, Hair = Blond, Skin = Outfit.Fair, Boots = Pale },
        new(Pale, Palette.Slate, Nape, Beanie(Sky), Backpack(Denim, Pale)) { Skin = Outfit.Brown });

    /// <summary>
    /// Works on copies. An Expression written in one of the outfits would be overwritten here.
    /// </summary>
    private static Outfit[] Plain(Expression expression, params Outfit[] outfits) =>
        Array.ConvertAll(outfits, outfit => outfit with { Expression = expression, HasShoes = true });
}
