/*
 * Matches text against the enum's member names through nameof, so renaming a member also changes
 * the text accepted.
 */
namespace Chairside.Game.Shell;

/// <summary>Reads controller-kind abbreviations: exact, case-sensitive names only, never numbers.</summary>
public static class PlayerTypes
{
    public static bool TryParse(string abbreviation, out PlayerType type)
    {
        switch (abbreviation)
        {
            case nameof(PlayerType.TPS): type = PlayerType.TPS; return true;
            case nameof(PlayerType.FPS): type = PlayerType.FPS; return true;
            case nameof(PlayerType.FPS_Shooter): type = PlayerType.FPS_Shooter; return true;
            // The default equals TPS, so callers must check the result before using type.
            default: type = default; return false;
        }
    }
}
