namespace Chairside.Game.Menus;

/// <summary>What the main menu's link buttons need of the rate-us component: its two links and its rating prompt.</summary>
public interface IMenuLinks
{
    string PrivacyPolicyLink { get; }
    string MoreGamesLink { get; }
    void OnRatePopUp();
}
