/*
 * Writes this screen's widgets into the interface fields of the salon's components, one helper per
 * group. References flow one way and no widget is created here, so a re-bind reuses the same
 * objects for the next level's components. Storing the parts also brings the buttons to life,
 * because the listeners added by Connect look them up at each press.
 */
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Interface;

public sealed partial class SalonScreen
{
    /// <summary>
    /// Hands the salon's components their interface objects from this screen and makes the buttons act on them.
    /// Call it once the components exist and before they start; again when another level becomes the active one.
    /// </summary>
    public void Bind(SalonParts parts)
    {
        Parts = parts;
        BindWish(parts);
        BindWork(parts);
        BindColourStation(parts);
        BindTattooStation(parts);
    }

    /// <summary>
    /// Build makes one button per SalonTool value, so this lookup, which would throw on a missing
    /// key, finds each of them.
    /// </summary>
    SceneObject Tool(SalonTool tool) => ToolButtons[tool].SceneObject;

    /// <summary>The card behind <see cref="TotalText"/>, shown and hidden with it.</summary>
    SceneObject TotalPlate => TotalText.Transform.Parent!.SceneObject;

    void BindWish(SalonParts parts)
    {
        parts.Wish.UI_manager = parts.Look.UI_manager = Hud.SceneObject;
        parts.Wish.RequiredUI = parts.Look.RequiredUI = Wish.SceneObject;
    }

    void BindWork(SalonParts parts)
    {
        var level = parts.Level;
        level.ProgressBar = MeterBar.SceneObject;
        level.TrimmerButton = Tool(SalonTool.Trimmer);
        level.RazorButton = Tool(SalonTool.Razor);
        level.TubeButton = Tool(SalonTool.Tube);
        level.RequiredText = RequiredText;
        // The tips all share the same three sliders, whose scales differ: the hold gauge is built
        // to end at 1, the accuracy bar at 100 and the tattoo gauge at 30.
        foreach (var tip in parts.Tips)
        {
            tip._Slider = HoldGauge;
            tip._Slider2 = MeterBar;
            tip.TattooSlider = TattooProgress;
        }
        parts.Meter.AccuracyText = MeterText;
    }

    void BindColourStation(SalonParts parts)
    {
        var station = parts.ColourStation;
        station.colorbtnoption = DyeCard.SceneObject;
        station.TrimmerBtn = Tool(SalonTool.Trimmer);
        station.MaskBtn = Tool(SalonTool.Tube);
        station.colorBtnTool = Tool(SalonTool.Brush);
        station.shampooBtnTool = Tool(SalonTool.Shower);
        station.colorButn = ColourButton.SceneObject;
        station.shampoobtn = SinkButton.SceneObject;
        station.nextBtn = NextButton.SceneObject;
        station.backBtn = BackButton.SceneObject;
    }

    void BindTattooStation(SalonParts parts)
    {
        var station = parts.TattooStation;
        station.allUI = Stations.SceneObject;
        station.totalText = TotalPlate;
        station.BtnsPlace = PlaceCard.SceneObject;
        station.Btns = DesignCard.SceneObject;
        station.TextLocation = PlaceLabel.SceneObject;
        station.TextTattoo = DesignLabel.SceneObject;
        station.Arrow = ChoiceArrow.SceneObject;
        // This arrow is a child of the colour button, so it can show only while that button is
        // shown too.
        station.Arrow2 = ColourArrow.SceneObject;
        station.colorbtn = ColourButton.SceneObject;
        station.nextBtn = NextButton.SceneObject;
        station.TTBtn = Tool(SalonTool.Tattoo);
        station.shampooBtn = ShampooButton.SceneObject;
    }
}
