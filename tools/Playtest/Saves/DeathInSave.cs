using System.Diagnostics;

namespace Ostrevin.Playtest.Saves;

/// <summary>
/// Kills this process in the middle of a save of the match's score, when the environment asks: "N:Stage" dies at the given
/// stage of the Nth such save.
/// </summary>
public static class DeathInSave
{
    public const string Setting = "OSTREVIN_PLAYTEST_DIE_IN_SAVE";

    public static void InstallFromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Setting)?.Split(':') is not [var count, var stage])
        {
            return;
        }

        var (left, at) = (int.Parse(count, System.Globalization.CultureInfo.InvariantCulture), Enum.Parse<DurableFile.Stage>(stage));
        var score = PersistanceManager.GetScoreContextFilename(MatchMode.QuickGame, ScoreContextType.Normal);
        DurableFile.onStage = (reached, path) =>
        {
            if (reached == at && path.EndsWith(score, StringComparison.Ordinal) && --left == 0)
            {
                Process.GetCurrentProcess().Kill();
            }
        };
    }
}
