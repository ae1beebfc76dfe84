/*
 * Adds two debug buttons that call the module's public display methods, so they follow the
 * configured redirect mode as the game does.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("DisplayPrivacyPolicy", PrivacyPolicy.DisplayPrivacyPolicy);
        AddOptionalButton("DisplayTermsAndConditions", PrivacyPolicy.DisplayTermsAndConditions);
    }
}
