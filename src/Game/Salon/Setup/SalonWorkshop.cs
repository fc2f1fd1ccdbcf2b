using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Stage;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The salon as its installer built it, for the modules after it: the stage, the tools, the stations, the meter,
/// the report, the cameras and each salon level by its index among the levels.
/// </summary>
public sealed record SalonWorkshop(
    SalonStage Stage,
    SalonTools Tools,
    SalonStationSet Stations,
    AquraccyCounter Meter,
    Report.SalonReport Report,
    IReadOnlyList<SceneObject> Cameras,
    IReadOnlyDictionary<int, SalonLevel> Levels);
