/*
 * Lets the player change the club's name, crest and overs, and stores them only when the save
 * button is pressed. Each showing fills the controls from the profile and the career's team and
 * disables saving; the change handlers note the choice and enable it. SaveSettings writes the team
 * collection, passes on the overs and then raises onCareerSettingsChanged for the screens that
 * show them.
 */
namespace Ostrevin.Game.Modes.Careers.Start;

/// <summary>The club's name, crest and overs, changed during a career.</summary>
public sealed class CareerSettingsController : Component
{
    const string emptyName = "SUPER SIXERS";

    public required TextEntry teamName;
    public required TeamLogoSelector teamLogoSelector;
    public required OptionsInputController oversInput;
    public required Button saveSettings;
    public OptionInput? selectedOversOption;
    public string selectedTeamLogo = "";
    public Team? careerTeam;

    public event Action? onCareerSettingsChanged;

    public void SaveSettings()
    {
        var collection = TeamCollection.Load(TeamPersistanceType.Career);
        // The team is matched by id within the collection that is saved below. With no careerTeam
        // the id is null and matches nothing.
        foreach (var team in collection.teams.Where(team => team.id == careerTeam?.id))
        {
            // " lions " is stored as "LIONS", and a name of spaces alone becomes emptyName.
            team.name = teamName.Text.Trim() is { Length: > 0 } name ? name.ToUpperInvariant() : emptyName;
            team.logo = selectedTeamLogo;
        }

        collection.Save();
        // Null until oversInput has reported an option, in which case the career's overs are left
        // as they are.
        if (selectedOversOption is { } overs)
        {
            ApplicationStateController.instance.ChangeOversPerInning(int.Parse(overs.label));
        }

        // Raised after everything is stored, so that listeners read the new values.
        onCareerSettingsChanged?.Invoke();
        saveSettings.Interactable = false;
    }

    public void SelectTeamLogo()
    {
        // The index is -1 when no option carries the club's crest; the fields are then left
        // untouched.
        var index = teamLogoSelector.options.ToList().FindIndex(option => option.fileName == careerTeam?.logo);
        if (index < 0 || careerTeam is null)
        {
            return;
        }

        teamLogoSelector.SelectOption(index);
        teamName.Text = careerTeam.name;
        selectedTeamLogo = careerTeam.logo;
    }

    public void SelectOvers()
    {
        var overs = ApplicationStateController.instance.profile.career.oversPerInnings;
        // Labels are compared as numbers, and one that is not a number is passed over. With no
        // match the control keeps its present option.
        var index = oversInput.options.FindIndex(option => int.TryParse(option.label, out var count) && count == overs);
        if (index >= 0)
        {
            oversInput.SetOption(index);
        }
    }

    public void OnOversChanged(OptionInput option)
    {
        selectedOversOption = option;
        saveSettings.Interactable = true;
    }

    public void OnLogoChanged(string fileName)
    {
        selectedTeamLogo = fileName;
        saveSettings.Interactable = true;
    }

    public void OnTeamNameBlur(string _)
    {
        teamName.Text = teamName.Text.ToUpperInvariant();
        saveSettings.Interactable = true;
    }

    protected override void OnCreate()
    {
        saveSettings.onClick += SaveSettings;
        teamName.onEndEdit = OnTeamNameBlur;
        teamLogoSelector.onLogoSelected += OnLogoChanged;
        oversInput.onOptionChanged += OnOversChanged;
    }

    // Left open when the player went elsewhere, the card would greet him on his return.
    protected override void OnDisable() => SceneObject.SetActive(false);

    // A career begun since the last showing has another club, so the fields are filled afresh each time.
    protected override void OnEnable()
    {
        careerTeam = TeamService.GetTeamById(ApplicationStateController.instance.profile.career.teamId);
        SelectTeamLogo();
        SelectOvers();
        // Comes last because the change handlers enable the button, should filling the controls
        // set them off; a card just opened has nothing to save.
        saveSettings.Interactable = false;
    }
}
