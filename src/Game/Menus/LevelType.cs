using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>The level screen's switch between the choice of kind and the haircut or tattoo list, with its two back buttons.</summary>
public class LevelType : Component
{
    public SceneObject typeselection = null!;
    public SceneObject haircutLevel = null!;
    public SceneObject TattooLevel = null!;
    public SceneObject originalbackBtn = null!;
    public SceneObject back2btn = null!;

    public void haircutLevelselected() => Open(haircutLevel);

    public void tattooLevelselected() => Open(TattooLevel);

    public void backbtnClicked()
    {
        originalbackBtn.SetActive(true);
        typeselection.SetActive(true);
        back2btn.SetActive(false);
        TattooLevel.SetActive(false);
        haircutLevel.SetActive(false);
    }

    void Open(SceneObject list)
    {
        originalbackBtn.SetActive(false);
        back2btn.SetActive(true);
        typeselection.SetActive(false);
        list.SetActive(true);
    }
}
