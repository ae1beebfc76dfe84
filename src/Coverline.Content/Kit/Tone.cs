namespace Coverline.Content.Kit;

/// <summary>
/// What a coloured thing means: Go for the screen's one main action, Accent for prices and rewards, Advert for what a video
/// pays for, Danger for losses, Premium for the rare, Plain for everything else.
/// </summary>
public enum Tone { Plain, Go, Accent, Advert, Danger, Diamond, Premium }

/// <summary>The shades of a tone, from its highlight down to the outline of the text on it.</summary>
public readonly record struct Shades(Color Light, Color Face, Color Lip, Color Deep);

public static class ToneExtensions
{
    extension(Tone tone)
    {
        public Shades Shades => tone switch
        {
            Tone.Go => Of(0x82E588, Theme.Go, 0x278544, 0x14502A),
            Tone.Accent => Of(0xFFD95E, Theme.Accent, 0xC9740E, 0x743B05),
            Tone.Advert => Of(0x74C0FF, Theme.Advert, 0x1F60BF, 0x123873),
            Tone.Danger => Of(0xFF8468, Theme.Danger, 0xA82A22, 0x651612),
            Tone.Diamond => Of(0xA6F0FF, Theme.Diamond, 0x2591BF, 0x11506F),
            Tone.Premium => Of(0xC896FF, Theme.Premium, 0x6735B0, 0x3B1B6B),
            _ => Of(0x54739A, Theme.Line, 0x24364B, 0x131E2B),
        };
    }

    private static Shades Of(uint light, Color face, uint lip, uint deep) =>
        new(Color.Hex(light), face, Color.Hex(lip), Color.Hex(deep));
}
