/*
 * Converts between the core segment's text and typed fields. Parse takes them from a TcfReader and
 * Encode hands them to a TcfWriter in the same order and widths, so a change to one needs the same
 * change in the other. The properties are not range-checked: the writer keeps a number's low bits
 * and leaves out purpose and feature ids beyond the counts below. Record equality compares the
 * arrays by reference, not by content.
 */
namespace Coverline.Sdk;

/// <summary>What the core segment of an IAB TCF v2 consent string says. The lists are in rising order.</summary>
public sealed record TcfString
{
    private const int FormatVersion = 2;
    private const int PurposeCount = 24;
    private const int SpecialFeatureCount = 12;
    /// <summary>
    /// Times are counted in tenths of a second, 1,000,000 ticks each; Encode drops finer detail.
    /// </summary>
    private const long TicksPerUnit = TimeSpan.TicksPerSecond / 10;

    /// <summary>
    /// Expected in UTC, as Encode subtracts the epoch without regard to the kind of DateTime.
    /// </summary>
    public DateTime Created { get; init; } = DateTime.UnixEpoch;

    public DateTime LastUpdated { get; init; } = DateTime.UnixEpoch;

    public int CmpId { get; init; }

    public int CmpVersion { get; init; }

    public int ConsentScreen { get; init; }

    public string ConsentLanguage { get; init; } = "EN";

    public int VendorListVersion { get; init; }

    public int PolicyVersion { get; init; }

    public bool IsServiceSpecific { get; init; } = true;

    public bool UsesNonStandardTexts { get; init; }

    public int[] SpecialFeatureOptIns { get; init; } = [];

    public int[] PurposeConsents { get; init; } = [];

    public int[] PurposeLegitimateInterests { get; init; } = [];

    public bool PurposeOneTreatment { get; init; }

    public string PublisherCountry { get; init; } = "AA";

    /// <summary>
    /// The highest id must fit 16 bits. Encode picks the shorter form: [1, 500] takes 12 + 2 * 17 =
    /// 46 bits as a list, against 500 as single bits.
    /// </summary>
    public int[] VendorConsents { get; init; } = [];

    public int[] VendorLegitimateInterests { get; init; } = [];

    /// <summary>Reads the first segment as far as its vendor lists. The fields follow each other in the order below.</summary>
    /// <exception cref="FormatException">The text is not a consent string of version 2.</exception>
    public static TcfString Parse(string text)
    {
        // Segments after the first dot are ignored. Empty text fails with a FormatException at the
        // first read.
        var bits = new TcfReader(text.Split('.')[0]);
        if (bits.Number(6) is not FormatVersion and var version)
            throw new FormatException($"A consent string of version {version} cannot be read.");

        // Initializers run from top to bottom and each moves the reader on, so reordering these
        // lines would misread the fields. Publisher restrictions, which follow the vendor lists,
        // are not read, and Encode writes a count of zero for them.
        return new TcfString
        {
            Created = DateTime.UnixEpoch.AddTicks(bits.Long(36) * TicksPerUnit),
            LastUpdated = DateTime.UnixEpoch.AddTicks(bits.Long(36) * TicksPerUnit),
            CmpId = bits.Number(12),
            CmpVersion = bits.Number(12),
            ConsentScreen = bits.Number(6),
            ConsentLanguage = bits.Letters(),
            VendorListVersion = bits.Number(12),
            PolicyVersion = bits.Number(6),
            IsServiceSpecific = bits.Flag(),
            UsesNonStandardTexts = bits.Flag(),
            SpecialFeatureOptIns = bits.Ids(SpecialFeatureCount),
            PurposeConsents = bits.Ids(PurposeCount),
            PurposeLegitimateInterests = bits.Ids(PurposeCount),
            PurposeOneTreatment = bits.Flag(),
            PublisherCountry = bits.Letters(),
            VendorConsents = bits.Vendors(),
            VendorLegitimateInterests = bits.Vendors(),
        };
    }

    /// <summary>The core segment, without publisher restrictions.</summary>
    public string Encode() => new TcfWriter()
        .Number(FormatVersion, 6)
        .Number((Created - DateTime.UnixEpoch).Ticks / TicksPerUnit, 36)
        .Number((LastUpdated - DateTime.UnixEpoch).Ticks / TicksPerUnit, 36)
        .Number(CmpId, 12)
        .Number(CmpVersion, 12)
        .Number(ConsentScreen, 6)
        .Letters(ConsentLanguage)
        .Number(VendorListVersion, 12)
        .Number(PolicyVersion, 6)
        .Flag(IsServiceSpecific)
        .Flag(UsesNonStandardTexts)
        .Ids(SpecialFeatureOptIns, SpecialFeatureCount)
        .Ids(PurposeConsents, PurposeCount)
        .Ids(PurposeLegitimateInterests, PurposeCount)
        .Flag(PurposeOneTreatment)
        .Letters(PublisherCountry)
        .Vendors(VendorConsents)
        .Vendors(VendorLegitimateInterests)
        .Number(0, 12)
        .ToString();
}
