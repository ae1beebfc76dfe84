/*
 * Checks TcfString against reference strings kept as one JSON object per line beside the test
 * binaries. Samples feeds three of the tests: one compares the parsed lists before and after a
 * round trip, one demands an exact rewrite, and one damages the strings character by character.
 * The remaining test holds fixed bad inputs.
 */
using System.Text.Json;
using Coverline.Sdk;

namespace Coverline.Tests.Consent;

public sealed class TcfStringTests
{
    /// <summary>
    /// Lazy, so each enumeration opens and reads the file again.
    /// </summary>
    private static IEnumerable<Sample> Samples =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Consent", "tcf-strings.jsonl"))
        .Select(line => JsonSerializer.Deserialize<Sample>(line, JsonSerializerOptions.Web)!);

    [Fact]
    public void The_reference_strings_give_their_lists_also_after_being_written_anew()
    {
        Assert.NotEmpty(Samples);
        foreach (var sample in Samples)
        {
            var parsed = TcfString.Parse(sample.TcString);
            // The second element has been through Encode and Parse, so a value lost in writing
            // shows up here even when the first parse was right.
            foreach (var tcf in new[] { parsed, TcfString.Parse(parsed.Encode()) })
            {
                Assert.Equal(sample.VendorConsents, tcf.VendorConsents);
                Assert.Equal(sample.VendorLegitimateInterests, tcf.VendorLegitimateInterests);
                Assert.Equal(sample.PurposeConsents, tcf.PurposeConsents);
                Assert.Equal(sample.PurposeLegitimateInterests, tcf.PurposeLegitimateInterests);
            }
        }
    }

    [Fact]
    public void A_string_for_one_vendor_is_written_exactly_as_the_reference_encoder_does()
    {
        // First throws when no sample has vendor 755 alone in both lists, so the test cannot pass
        // without a reference.
        var reference = Samples.First(sample => sample is { VendorConsents: [755], VendorLegitimateInterests: [755] }).TcString;
        Assert.Equal(reference, TcfString.Parse(reference).Encode());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a consent string")]
    [InlineData("BOEFEAyOEFEAyAHABDENAI4AAAB9vABAASA")]
    [InlineData("CQv1iMAQv1iMAAFABAENBkEgAAtAAEIAAAAAF5wAQ")]
    [InlineData("CQv1iMAQv1iMAAFABAENBkEg*AtAAEIAAAAAF5wAQF5gXnABAXmAAAAA")]
    public void Garbage_is_rejected(string text) => Assert.Throws<FormatException>(() => TcfString.Parse(text));

    [Fact]
    public void A_damaged_string_is_read_or_rejected_and_never_fails_otherwise()
    {
        // At most 80 positions times 3 replacements, 240 strings for a sample. In web-safe base64
        // "A", "_" and "g" are the six-bit values 0, 63 and 32: no bit set, every bit, and only
        // the highest.
        var damaged =
            from sample in Samples
            from index in Enumerable.Range(0, Math.Min(sample.TcString.Length, 80))
            from replacement in "A_g"
            select sample.TcString.Remove(index, 1).Insert(index, replacement.ToString());

        // A replacement can equal the character it replaces or still give a readable string, so no
        // exception is as good as a FormatException.
        Assert.All(damaged, text => Assert.True(Record.Exception(() => TcfString.Parse(text)) is null or FormatException));
    }

    private sealed record Sample(
        string TcString, int[] VendorConsents, int[] VendorLegitimateInterests,
        int[] PurposeConsents, int[] PurposeLegitimateInterests);
}
