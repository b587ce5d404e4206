namespace Ostrevin.Playtest.Sessions;

/// <summary>Real windows for verbs that play through one, as fast as the machine allows.</summary>
public static class Windows
{
    public static GameWindow Open(string title)
    {
        try
        {
            return GameWindow.Open(title, pace: WindowPace.FlatOut);
        }
        catch (NoDisplayException problem)
        {
            throw new PlaytestFailure(problem.Message);
        }
    }
}
