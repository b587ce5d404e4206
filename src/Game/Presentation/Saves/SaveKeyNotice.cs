namespace Ostrevin.Game.Presentation.Saves;

/// <summary>
/// Says, before anything else, that the saves do not open with the key that this run was given, and lets the player choose: play
/// without saving, which leaves them as they are, or start afresh, which sets them aside. A salt that can key nothing leaves only
/// the first choice, or quitting.
/// </summary>
public sealed class SaveKeyNotice : Widget
{
    public required Label title;
    public required Label explanation;
    public required Button playWithoutSaving;
    public required Button startAfresh;
    public required Button quit;

    public static string Title(KeyFit fit) => fit == KeyFit.Malformed ? "THE SAVE KEY CANNOT BE USED" : "YOUR SAVES WERE MADE WITH ANOTHER KEY";

    public static string Explanation(KeyFit fit)
    {
        if (fit == KeyFit.Malformed)
        {
            return $"{SaveSecrets.SaltSetting} must be sixteen hexadecimal digits. Until it is, nothing can be saved, and your saves are left as they are.";
        }

        var given = SaveSecrets.SettingsGiven;
        var thisRun = given.Count == 0 ? "This run uses the game's own key." : $"This run was given {string.Join(" and ", given)}.";
        return $"They are left as they are. To open them, start the game again with {SaveSecrets.PasswordSetting} and " +
            $"{SaveSecrets.SaltSetting} as they were when you saved. {thisRun}";
    }

    protected override void OnCreate()
    {
        playWithoutSaving.onClick += () => Answer(afresh: false);
        startAfresh.onClick += () => Answer(afresh: true);
        quit.onClick += Host.Quit;
    }

    protected override void OnStart()
    {
        var fit = SaveKey.Fit;
        title.Text = Title(fit);
        explanation.Text = Explanation(fit);
        startAfresh.SceneObject.SetActive(fit == KeyFit.Changed);
        quit.SceneObject.SetActive(fit == KeyFit.Malformed);
        SceneObject.SetActive(fit != KeyFit.Fits && !MenuFlowPersistance.instance.hasAnsweredSaveKey);
    }

    void Answer(bool afresh)
    {
        MenuFlowPersistance.instance.hasAnsweredSaveKey = true;
        GameAnalytics.AddEvent(afresh ? "SavesStartedAfresh" : "PlayingWithoutSaving");
        SceneObject.SetActive(false);
        if (afresh)
        {
            // The menu was made from defaults that could not be kept; made again, it keeps them. The disclaimer lay unread
            // beneath this, so it comes again.
            MenuFlowPersistance.instance.hasDisplayedDisclaimer = false;
            SaveKey.StartAfresh();
            SceneLoader.instance.LoadScene(SceneNames.Menu);
        }
    }
}
