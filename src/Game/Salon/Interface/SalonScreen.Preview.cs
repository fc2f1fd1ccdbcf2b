using Chairside.Platform.Core;
using static Chairside.Game.Salon.Interface.SalonStage;

namespace Chairside.Game.Salon.Interface;

public sealed partial class SalonScreen
{
    /// <summary>
    /// Shows the widgets of <paramref name="stage"/> as the salon's components would, with no level behind them:
    /// for the testers' look at the interface and for layout checks. A real level never calls it.
    /// </summary>
    public void Preview(SalonStage stage)
    {
        Wish.SceneObject.SetActive(stage == SalonStage.Wish);
        Hud.SceneObject.SetActive(stage != SalonStage.Wish);
        HoldGroup.Alpha = stage is Cutting or Tattooing ? 1f : 0f;
        foreach (var (widget, stages) in StageWidgets())
            widget.SetActive(Array.IndexOf(stages, stage) >= 0);
    }

    IEnumerable<(SceneObject Widget, SalonStage[] Stages)> StageWidgets()
    {
        SalonStage[] cutting = [Cutting];
        yield return (Tool(SalonTool.Trimmer), cutting);
        yield return (Tool(SalonTool.Razor), cutting);
        yield return (Tool(SalonTool.Tube), cutting);
        yield return (Tool(SalonTool.Brush), [Colour]);
        yield return (Tool(SalonTool.Shower), [Wash]);
        yield return (Tool(SalonTool.Tattoo), [TattooPlace, TattooDesign, Tattooing]);
        yield return (MeterBar.SceneObject, [Cutting, Colour, Wash]);
        yield return (ColourButton.SceneObject, [Cutting, Tattooing]);
        yield return (ColourArrow.SceneObject, [Tattooing]);
        yield return (SinkButton.SceneObject, [Colour]);
        yield return (ShampooButton.SceneObject, [Wash]);
        yield return (NextButton.SceneObject, [Tattooing]);
        yield return (DyeCard.SceneObject, [Colour]);
        yield return (PlaceCard.SceneObject, [TattooPlace]);
        yield return (PlaceLabel.SceneObject, [TattooPlace]);
        yield return (DesignCard.SceneObject, [TattooDesign]);
        yield return (DesignLabel.SceneObject, [TattooDesign]);
        yield return (ChoiceArrow.SceneObject, [TattooPlace, TattooDesign]);
        yield return (BackButton.SceneObject, [TattooDesign]);
        yield return (TattooProgress.SceneObject, [Tattooing]);
        // The running total shows only on the levels that count one.
        yield return (TotalPlate, []);
    }
}
