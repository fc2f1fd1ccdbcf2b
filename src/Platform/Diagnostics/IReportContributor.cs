namespace Chairside.Platform.Diagnostics;

/// <summary>
/// A module's part of the run report, read when the report is written: it writes its values under its own prefix
/// (<c>salon.</c>, <c>ui.</c>, ...) and leaves out what does not exist at that moment.
/// </summary>
public interface IReportContributor
{
    void Publish(ReportState report);
}
