namespace Chairside.Game.Services.PopUps;

/// <summary>How a native pop-up was closed, as its completion event reports it.</summary>
public enum MessageState
{
    OK = 0,
    YES = 1,
    NO = 2,
    RATED = 3,
    REMIND = 4,
    DECLINED = 5,
    CLOSED = 6,
    /// <summary>Rated inside the rate-us dialog itself rather than in the store.</summary>
    RatedHere = 7,
}
