namespace Chairside.Platform.Services.Links;

/// <summary>The in-game store window that shows another app's page.</summary>
public interface IStorePage
{
    void OpenAppPage(string packageId);
}
