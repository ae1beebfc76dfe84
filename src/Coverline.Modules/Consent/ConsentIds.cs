namespace QuillfortGames.DataUsageConsent;

/// <summary>How the consent platform and the IAB framework name the services and purposes that the modules ask about.</summary>
public static class ConsentIds
{
    public const string ADJUST_TEMPLATE_ID = "Jy6PlrM3";
    public const string ProductAnalytics = "diWdt4yLB";
    public const string CrashReports = "cE0B0wy4Z";
    public const string AdvertNetwork = "mPkqDFxB6";

    public const int GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID = 755;

    public static readonly int[] GOOGLE_ANALYTICS_STORAGE_PURPOSE_IDS = [9, 10];
    public static readonly int[] GOOGLE_AD_STORAGE_PURPOSE_IDS = [1];
    public static readonly int[] GOOGLE_AD_USER_DATA_PURPOSE_IDS = [1, 7];
    public static readonly int[] GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS = [3, 4];

    /// <summary>The player's answer for Google's advertising products and all the purposes given.</summary>
    public static UserResponse GoogleConsent(int[] purposes) =>
        DataUsageConsentManager.GetConsent(GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID, purposes);
}
