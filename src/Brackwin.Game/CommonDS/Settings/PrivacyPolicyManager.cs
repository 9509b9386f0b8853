/*
 * Runs as a start-up step that ends only with OnSelfInitializeComplete. The language check comes
 * first and calls OnLanguageSelected, which either finishes at once for a player who accepted
 * earlier or opens the terms popup. In the second case only acceptance finishes the step.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Holds the loading screen until the player has chosen a language and accepted the terms. Each is asked once.</summary>
public sealed class PrivacyPolicyManager : Manager<PrivacyPolicyManager>
{
    public static void OpenPrivacyPolicyURL() => Links.Open(Link.PrivacyPolicy);

    public static void OpenTermsOfServiceURL() => Links.Open(Link.TermsOfService);

    protected override void SelfInitialize() => GlobalUIManager.Instance.GetView<LanguageSelectionView>().CheckForLanguagePopUp(OnLanguageSelected);

    private void OnLanguageSelected()
    {
        if (SettingsDataManager.Instance.PrivacyPolicyAccept)
        {
            OnSelfInitializeComplete();
            return;
        }

        var popup = GlobalUIManager.Instance.GetView<TermsAndConditionPopup>();
        // The callbacks are registered before the popup is shown, so that no button can be pressed
        // without one.
        popup.RegisterOnAccept(OnTermsAndConditionsAccepted);
        popup.RegisterOnPrivacyPolicy(OpenPrivacyPolicyURL);
        popup.RegisterOnTermsAndService(OpenTermsOfServiceURL);
        popup.ShowView();
    }

    private void OnTermsAndConditionsAccepted()
    {
        AnalyticsManager.Instance.GetHandler<TutorialAnalyticsHandler>().OnTermsAndConditionsAccepted();
        // The setter saves the answer before start-up goes on, so the next start takes the short
        // way through OnLanguageSelected.
        SettingsDataManager.Instance.PrivacyPolicyAccept = true;
        OnSelfInitializeComplete();
    }
}
