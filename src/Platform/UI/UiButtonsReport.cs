using Chairside.Platform.Diagnostics;

namespace Chairside.Platform.UI;

/// <summary>
/// <c>ui.buttons</c> in the run report: every button that a click would work now, on every drawn canvas, with its
/// object name, its label and its rectangle in window pixels, so that a script finds what to click.
/// </summary>
public sealed class UiButtonsReport(UiSystem ui) : IReportContributor
{
    public const string Key = "ui.buttons";

    public void Publish(ReportState report)
    {
        var buttons = new List<IReadOnlyDictionary<string, object>>();
        foreach (var button in ClickableButtons.All(ui)) buttons.Add(Describe(button));
        report.Write(Key, buttons);
    }

    static Dictionary<string, object> Describe(Button button)
    {
        var rect = button.RectLayout.ScreenRect;
        return new()
        {
            ["name"] = button.SceneObject.Name,
            ["label"] = ClickableButtons.Label(button),
            ["x"] = Pixels(rect.X),
            ["y"] = Pixels(rect.Y),
            ["width"] = Pixels(rect.Width),
            ["height"] = Pixels(rect.Height),
        };
    }

    static float Pixels(float value) => MathF.Round(value, 1);
}
