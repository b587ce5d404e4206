/*
 * Runs the editing screen around one player, one team and one preview model, which StartEditing
 * sets and the other methods share. Enabling the component starts a session: the player is
 * fetched, a fresh model is put on the stand, and the inputs, camera and face sliders are pointed
 * at them. An edit writes to currentPlayer first and then calls the narrowest preview update that
 * covers it. The hair, beard and name updates end in UpdateTexturePreview, which repaints the kit
 * and makes the save button available. SavePlayer passes the player to PlayerService and disables
 * the button until the next change.
 */
namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

/// <summary>Edits one player's name and looks. Changes go straight to his shared record; saving makes them last.</summary>
public sealed partial class PlayerEditor : Component
{
    /// <summary>A bowler's head is bare.</summary>
    const PlayerType ShownAs = PlayerType.Bowler;

    // Set by whoever opens the screen.
    public int playerId = 1, teamId = 1;

    public required Transform playerSpawnTransform;
    public required PlayerEditorInputController playerEditorInputController;
    public required ClothPreviewController clothPreviewController;
    public required IReadOnlyList<PlayerEditorButton> editorButtons;
    public required IReadOnlyList<PlayerEditorContent> editorTabs;
    public required Color editorActiveButtonTextColor, editorInactiveButtonTextColor;
    public required TextEntry playerNameField;
    public required PlayerFaceEditor playerFaceEditor;
    public required CharacterCustomizationPreviewController characterPreviewController;
    public required PreviewPlayerProvider previewPlayerProvider;
    public required Button savePlayerButton;

    /// <summary>
    /// These three are null until StartEditing has run, so no edit or preview method may be called
    /// before it.
    /// </summary>
    Player currentPlayer = null!;
    Team team = null!;
    CharacterLOD previewModel = null!;

    static JerseyGanerator Kit => MeshService.instance.jerseyGanerator;

    static HairColorCustomizationController Colors => Kit.hairCustomizationController.hairColorCustomizationController;

    PlayerAppearance Looks => currentPlayer.appearance;

    /// <summary>
    /// The order matters: the model is built from the player and team, and the camera, drag control
    /// and face editor then need that model. Selecting the General tab comes last, so the session
    /// opens on the hips view.
    /// </summary>
    public void StartEditing(int id, Team kitOf)
    {
        (currentPlayer, team) = (PlayerService.GetPlayerById(id), kitOf);
        previewModel = previewPlayerProvider.Show(PreviewPlayerType.PlayerEditor, currentPlayer, ShownAs, team, playerSpawnTransform);
        // UpdateTexturePreview repaints the kit without calling WearKit again, so it relies on the
        // model wearing the canvas's own target.
        previewModel.WearKit(Kit.canvas.Target, isShared: true);
        clothPreviewController.clothModel = previewModel.Transform;
        characterPreviewController.SetAnimator(previewModel.SceneObject.Get<Animator>());
        PopulateEditingData();
        playerFaceEditor.StartEditor(currentPlayer, ShownAs, previewModel);
        OnEditorButtonClick(PlayerEditorPart.General);
    }

    /// <summary>The last word is the last name. An empty text changes nothing.</summary>
    public void UpdatePlayerName(string text)
    {
        // A null separator splits on any white space, and empty entries are dropped, so stray
        // spaces never become names.
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > 0)
        {
            // "A B C" gives the first name "A B", the last name "C" and the jersey name "C". A
            // single word "A" becomes the first name and the jersey name, and the last name is
            // emptied.
            currentPlayer.firstName = words.Length == 1 ? words[0] : string.Join(' ', words[..^1]);
            currentPlayer.lastName = words.Length == 1 ? "" : words[^1];
            currentPlayer.jerseyName = words[^1];
            UpdateTexturePreview();
        }

        // Runs for an empty text too, which puts the unchanged name back in the field; otherwise
        // it shows the name with its spacing tidied.
        ShowName();
    }

    public void SavePlayer()
    {
        PlayerService.UpdatePlayer(currentPlayer, TeamPersistanceType.Career);
        ShowSaved(true);
    }

    public void OnEditorButtonClick(PlayerEditorPart part)
    {
        foreach (var tab in editorButtons)
        {
            if (tab.playerEditorPart == part)
            {
                tab.MarkActive(editorActiveButtonTextColor);
            }
            else
            {
                tab.MarkInactive(editorInactiveButtonTextColor);
            }
        }

        foreach (var page in editorTabs)
        {
            page.SceneObject.SetActive(page.playerEditorPart == part);
        }

        OnEditorTabChanged(part);
    }

    /// <summary>
    /// Only the Face tab brings the camera to the head; General and Tattoos share the hips view
    /// until a selector picks a closer one.
    /// </summary>
    public void OnEditorTabChanged(PlayerEditorPart part) =>
        characterPreviewController.UpdatePreview(part == PlayerEditorPart.Face ? HumanBone.Head : HumanBone.Hips);

    public void UpdateHairPreview()
    {
        var hair = Kit.hairCustomizationController.GetHairCustomizationOption(Looks.hairStyleId);
        MeshService.instance.UpdateHairStyle(previewModel.SceneObject, ShownAs, hair, Colors.GetHairColorOption(Looks.hairColorId));
        // The eyebrows follow the hair colour, not the beard colour, though they take that
        // option's beard base tint.
        previewModel.TintEyebrows(Colors.GetHairColorOption(Looks.hairColorId).beardBaseTextureColor);
        UpdateTexturePreview();
    }

    public void UpdateBeardPreview()
    {
        var beard = Kit.beardCustomizationController.GetCustomizationOption(Looks.beardStyleId);
        MeshService.instance.UpdateBeardStyle(previewModel.SceneObject, beard, Colors.GetHairColorOption(Looks.beardColorId));
        // Comes after the style change, so that previewModel.Beard is read once the new beard is
        // on and receives the same face settings as the head.
        MeshService.instance.ApplyFaceCustomizations(previewModel.highPoly, previewModel.Beard, Looks.faceAppearance);
        UpdateTexturePreview();
    }

    public void UpdateTexturePreview()
    {
        Kit.UpdateJerseyParts(team, currentPlayer, ShownAs);
        Kit.CreateJersey();
        ShowSaved(false);
    }

    protected override void OnCreate()
    {
        BindSelectors();
        playerNameField.onEndEdit += UpdatePlayerName;
        // Face sliders do not pass through UpdateTexturePreview, so they need their own way to
        // make the save button available.
        playerFaceEditor.onFaceChanged += () => ShowSaved(false);
        savePlayerButton.onClick += SavePlayer;
        foreach (var tab in editorButtons)
        {
            tab.button.onClick += () => OnEditorButtonClick(tab.playerEditorPart);
        }
    }

    /// <summary>
    /// Each enabling starts a new session, so playerId and teamId must be set before the object is
    /// enabled.
    /// </summary>
    protected override void OnEnable() => StartEditing(playerId, TeamService.RequireTeam(teamId));

    /// <summary>
    /// Trim removes the space that an empty last name would leave behind.
    /// </summary>
    void ShowName() => playerNameField.Text = $"{currentPlayer.firstName} {currentPlayer.lastName}".Trim();

    void ShowSaved(bool isSaved) => savePlayerButton.Interactable = !isSaved;
}
