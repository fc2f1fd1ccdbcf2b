using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services;
using Chairside.Platform.Storage;

namespace Chairside.Game.Services.Consent;

/// <summary>
/// The first scene's question: may ads be personalised? Asked once per install; the answer goes to the ad
/// service, is stored under "UserConsent" (1 given, 2 refused) and every later start passes straight on to the
/// splash scene with it. A game made for children asks nothing and stores nothing.
/// </summary>
public class UserConsent : Component
{
    public const string ConsentKey = "UserConsent";
    public const int NotAsked = 0;
    public const int Given = 1;
    public const int Refused = 2;
    public const string SplashScene = "Splash";

    public bool IsChildDirected;

    /// <summary>The panel's buttons, hidden until its reveal animation calls <see cref="InitConsent"/>.</summary>
    public List<SceneObject> ButtonToShow = [];

    /// <summary>The consent panel.</summary>
    public SceneObject consent = null!;

    protected override void Start()
    {
        if (IsChildDirected)
        {
            PlatformServices.Ads.IsAgeRestrictedUser = true;
            SceneManager.LoadScene(SplashScene);
            return;
        }
        switch (StoredSettings.GetInt(ConsentKey))
        {
            case Given:
                ContinueGame(true);
                break;
            case Refused:
                ContinueGame(false);
                break;
            default:
                GetComponent<Animator>()!.Enabled = true;
                consent.SetActive(true);
                break;
        }
    }

    public void ContinueGame(bool state)
    {
        var ads = PlatformServices.Ads;
        ads.HasUserConsent = state;
        ads.IsAgeRestrictedUser = false;
        StoredSettings.SetInt(ConsentKey, state ? Given : Refused);
        SceneManager.LoadScene(SplashScene);
    }

    public void InitConsent()
    {
        foreach (var button in ButtonToShow) button.SetActive(true);
    }

    public void PrivacyPolicy(string policy) => PlatformServices.Links.OpenUrl(policy);
}
