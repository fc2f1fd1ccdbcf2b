namespace Chairside.Game.Salon.Report;

/// <summary>Where the player is in a salon level, as a script reads it from the run report.</summary>
public enum SalonStage
{
    /// <summary>The customer's wish is shown on black.</summary>
    Wish,

    /// <summary>The wish is closed and the tools work on the customer.</summary>
    Work,

    /// <summary>The finish button was pressed and the win or lose cut-scene plays.</summary>
    Cutscene,

    /// <summary>The result card shows the wish beside the result.</summary>
    Result,

    /// <summary>The level is won: the completion panel is open.</summary>
    Complete,

    /// <summary>The level is lost: the failure panel is open.</summary>
    Failed,
}
