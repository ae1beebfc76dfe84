/*
 * Answers whether the player has agreed to a service template or to an IAB vendor with its
 * purposes. Both overloads test in the same order: a stored refusal while the service is out of
 * order, then whether consent is required here at all, then the platform's data. The order
 * matters, because the location test returns Yes and would otherwise hide a refusal. Unknown means
 * that the data is missing, which callers must keep apart from No.
 */
using Coverline.Sdk;

namespace QuillfortGames.DataUsageConsent;

// What the player has agreed to. While the platform is out of order, the refusals of earlier launches hold.
public sealed partial class DataUsageConsentManager
{
    /// <summary>
    /// Raised by OnServiceReady when the service reports that it failed to initialize.
    /// </summary>
    private static bool hasServiceFailed;

    /// <summary>The answer for one of the platform's service templates.</summary>
    public static UserResponse GetConsent(string templateID)
    {
        // The default of true means that a template absent from the map is not taken as refused;
        // only an explicit false is. With no map at all, the stored answer alone decides.
        if (hasServiceFailed && (StoredAnswer == UserResponse.No || ConsentMap?.GetValueOrDefault(templateID, true) == false))
            return UserResponse.No;

        if (!IsConsentRequiredInThisLocationFromCmp)
        {
            Journal.Debug($"Consent not required in this location from CMP. Returning Yes for {templateID}");
            return UserResponse.Yes;
        }

        if (Service?.ConsentMap is not { } map)
        {
            Journal.Warn("ConsentMap is null. Returning Unknown");
            return UserResponse.Unknown;
        }

        // An unlisted template is Unknown, whereas an unlisted vendor in the other overload is No.
        if (!map.TryGetValue(templateID, out var isGranted))
        {
            Journal.Warn($"Consent for {templateID} is not found in ConsentMap. Returning Unknown");
            return UserResponse.Unknown;
        }

        Journal.DebugFormat("Consent for {0} is {1}", templateID, isGranted);
        return AnswerOf(isGranted);
    }

    /// <summary>The answer for an IAB vendor: Yes only if each purpose has consent or a legitimate interest.</summary>
    public static UserResponse GetConsent(int vendorID, params int[] purposeIDs)
    {
        if (hasServiceFailed && StoredAnswer == UserResponse.No)
            return UserResponse.No;

        var purposes = string.Join(", ", purposeIDs);
        // After a failure, a TcfMap outweighs the location: with consent not required, the service
        // failed and a map present, the vendor lists below decide. Without a map the same case
        // returns Yes.
        if (!IsConsentRequiredInThisLocationFromCmp && !(hasServiceFailed && TcfMap is not null))
        {
            Journal.DebugFormat(
                "Consent not required in this location from CMP. Returning Yes for vendor {0} and purposes {1}",
                vendorID, purposes);
            return UserResponse.Yes;
        }

        if (TcfMap is not { } tcf)
        {
            Journal.WarnFormat("TcfMap is null. Returning Unknown for vendor {0} and purposes {1}", vendorID, purposes);
            return UserResponse.Unknown;
        }

        if (!tcf.VendorConsents.Contains(vendorID) && !tcf.VendorLegitimateInterests.Contains(vendorID))
        {
            Journal.WarnFormat(
                "Vendor {0} isn't in the vendor consents list or vendor legitimate interests list. "
                + "Returning No for vendor {1} and purposes {2}",
                vendorID, vendorID, purposes);
            return UserResponse.No;
        }

        // All is true for an empty array, so the length test is what makes a call without purposes
        // give No. For purposes 9 and 10, consent for 9 and a legitimate interest for 10 give Yes
        // if the vendor is in both vendor lists; if it has consent only, 10 is uncovered and the
        // answer is No.
        var isGranted = purposeIDs.Length > 0 && purposeIDs.All(purpose => Covers(tcf, vendorID, purpose));
        Journal.DebugFormat("Returning {0} for vendor {1} and purposes {2}", isGranted, vendorID, purposes);
        return AnswerOf(isGranted);
    }

    private static UserResponse AnswerOf(bool isGranted) => isGranted ? UserResponse.Yes : UserResponse.No;

    /// <summary>
    /// Vendor and purpose must rest on the same ground: a vendor's consent does not combine with a
    /// purpose that has only a legitimate interest. The caller stops at the first purpose that
    /// fails, so later ones are not logged.
    /// </summary>
    private static bool Covers(TcfString tcf, int vendor, int purpose)
    {
        if (tcf.VendorConsents.Contains(vendor) && tcf.PurposeConsents.Contains(purpose))
        {
            Journal.DebugFormat("Vendor {0} has consent for purpose id {1}", vendor, purpose);
            return true;
        }

        if (tcf.VendorLegitimateInterests.Contains(vendor) && tcf.PurposeLegitimateInterests.Contains(purpose))
        {
            Journal.DebugFormat("Vendor {0} has legitimate interest for purpose id {1}", vendor, purpose);
            return true;
        }

        Journal.WarnFormat("Vendor {0} doesn't have consent or legitimate interest for purpose id {1}", vendor, purpose);
        return false;
    }
}
