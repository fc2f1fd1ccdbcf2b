using Chairside.Platform.Cameras;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>One customer's finishing director, with the timeline object's events and the shot's camera.</summary>
public sealed record SalonCutscene(TimelineDirector Director, TimeLineEvents Events, VirtualCamera Camera);
