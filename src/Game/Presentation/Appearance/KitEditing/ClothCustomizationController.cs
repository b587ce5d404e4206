/*
 * Runs the kit editor for one team, on a preview player who wears the live kit and cap canvases.
 * OnCreate wires the inputs, and OnEnable then resolves the team, dresses the player and fills the
 * controls from the team's jersey. Each edit sets a layer on the shared generators and renders
 * both canvases, leaving the jersey record alone. SaveJersey reads the layers back into that
 * record and writes it to the career collection, so the layers are the only store of unsaved work.
 */
namespace Ostrevin.Game.Presentation.Appearance.KitEditing;

/// <summary>The kit editor. Changes go to the live canvases, which the model wears, and reach the team's record only when saved.</summary>
public sealed partial class ClothCustomizationController : Component
{
    /// <summary>
    /// A smaller field of view brings the camera closer in effect, so shoes and cap fill the
    /// picture without the camera having to approach them.
    /// </summary>
    const float defaultFov = 34, shoesFov = 10, capFov = 5;

    static readonly Vector2 defaultOffset = new(0.075f, -0.075f), shoesOffset = new(0.0075f, -0.01f), capOffset = new(0.015f, 0);

    public required IReadOnlyList<ClothCustomizationColorInput> colorInputs;
    public required IReadOnlyList<ClothCustomizationOptionInput> optionInputs;
    public required Button saveJerseyButton;
    public required Transform playerSpawnPosition;
    public required ClothPreviewController clothPreviewController;
    public required CameraOffsetFocus clothPreviewCamera;
    public required ClothColorpickerController colorpickerController;
    public required PreviewPlayerProvider previewPlayerProvider;
    public bool editCareerTeam;

    /// <summary>Set by whoever opens the screen.</summary>
    public int teamId = -1;
    public event Action? onJerseySaved;

    Team targetTeam = null!;
    CharacterLOD spawnedPlayer = null!;

    static JerseyGanerator Kit => MeshService.instance.jerseyGanerator;

    static CapTextureGenerator Cap => MeshService.instance.capTextureGenerator;

    public void ProcessColorChange(ClothCustomizablePart part, Color color)
    {
        switch (part)
        {
            case ClothCustomizablePart.ShirtsColor:
                // The jersey passed here still holds the saved colours, so whether the sleeves
                // follow is decided by the last save and not by the previous pick. If shirt and
                // sleeves were saved red, dragging through blue to green recolours both at each
                // step.
                Kit.ColourShirt(color, targetTeam.jersey);
                break;
            case ClothCustomizablePart.ShirtsTextureColor:
                Kit.shirtPattern.color = color;
                break;
            case ClothCustomizablePart.NumbersColor:
                Kit.ColourLettering(color);
                break;
            case ClothCustomizablePart.PantsColor:
                Kit.pant.color = color;
                break;
            case ClothCustomizablePart.PantsTextureColor:
                Kit.pantPattern.color = color;
                break;
            case ClothCustomizablePart.ShoesColor:
                // A shoe is several shades of one colour, so a new picture is composed instead of
                // tinting the layer. The generator also remembers the colour in activeColor, which
                // SaveJersey needs.
                Kit.shoes.texture = Kit.playerShoeGenerator.GetShoeTexture(color);
                break;
            case ClothCustomizablePart.CapColor:
                Cap.capBackground.color = color;
                break;
        }

        saveJerseyButton.Interactable = true;
        UpdatePreview();
    }

    public void ProcessOptionChange(ClothCustomizablePart part, int id)
    {
        if (part == ClothCustomizablePart.ShirtsTexture)
        {
            Kit.shirtCustomizationController.UpdateShirtOption(id);
        }

        saveJerseyButton.Interactable = true;
        UpdatePreview();
    }

    /// <summary>
    /// Both canvases are rendered whichever part changed, because the cap has its own canvas and
    /// callers don't say which one they touched.
    /// </summary>
    public void UpdatePreview()
    {
        Kit.canvas.Render();
        Cap.canvas.Render();
    }

    public void SaveJersey()
    {
        // This is the team's own record, not a copy, so the assignments below change the team in
        // memory before the career is written.
        var jersey = targetTeam.jersey;
        jersey.shirtColor = new(Kit.shirt.color);
        jersey.shirtSleveColor = new(Kit.shirtSleveColor.color);
        jersey.shirtPatternColor = new(Kit.shirtPattern.color);
        jersey.pantColor = new(Kit.pant.color);
        jersey.pantPatternColor = new(Kit.pantPattern.color);
        jersey.capColor = new(Cap.capBackground.color);
        // ColourLettering gives the name, the number and the team name one colour, so reading any
        // of them would do.
        jersey.numberColor = new(Kit.playerName.color);
        // The shoes layer holds only a finished picture, so the colour comes from the generator
        // that composed it.
        jersey.shoeColor = new(Kit.playerShoeGenerator.activeColor);
        jersey.shirtTexture = Kit.shirtCustomizationController.currentTextureId;

        var career = TeamCollection.Load(TeamPersistanceType.Career);
        // The career is loaded afresh and need not hold the same Team objects, so teams are
        // matched by id. If none matches, the collection is saved without the new jersey.
        career.teams.FindAll(team => team.id == teamId).ForEach(team => team.jersey = jersey);
        career.Save();
        saveJerseyButton.Interactable = false;
        onJerseySaved?.Invoke();
    }

    /// <summary>
    /// Reads the saved record, not the live layers. A part that has no colour, such as
    /// ShirtsTexture, and a colour that is null in the record both come out white.
    /// </summary>
    public Color GetJerseyPartColor(ClothCustomizablePart part) => (part switch
    {
        ClothCustomizablePart.ShirtsColor => targetTeam.jersey.shirtColor,
        ClothCustomizablePart.ShirtsTextureColor => targetTeam.jersey.shirtPatternColor,
        ClothCustomizablePart.NumbersColor => targetTeam.jersey.numberColor,
        ClothCustomizablePart.PantsColor => targetTeam.jersey.pantColor,
        ClothCustomizablePart.PantsTextureColor => targetTeam.jersey.pantPatternColor,
        ClothCustomizablePart.ShoesColor => targetTeam.jersey.shoeColor,
        ClothCustomizablePart.CapColor => targetTeam.jersey.capColor,
        _ => null,
    })?.toColor() ?? Color.White;

    /// <summary>
    /// Returns a position in the option list, not an option id. If the saved id 7 is third in the
    /// list the result is 2; if no option matches, FindIndex gives -1 and Math.Max turns it into 0,
    /// the first option.
    /// </summary>
    public int GetSelectionIndex(ClothCustomizationOptionInput input) => Math.Max(0, input.optionsInputController.options.FindIndex(option =>
        (input.customizablePart == ClothCustomizablePart.ShirtsTexture && option.id == targetTeam.jersey.shirtTexture)
        || (input.customizablePart == ClothCustomizablePart.PantsTexture && option.id == targetTeam.jersey.pantTexture)));

    public void PopulateClothCustomizationOptions()
    {
        foreach (var input in colorInputs)
        {
            input.colorIndicator.Color = GetJerseyPartColor(input.customizablePart);
        }

        foreach (var input in optionInputs)
        {
            input.optionsInputController.ChangeActiveIndex(GetSelectionIndex(input));
        }
    }

    /// <summary>
    /// Only shoes and cap get a close-up; for other parts the camera stays as it is.
    /// </summary>
    public void OnColorPickerOpen(ClothCustomizablePart part)
    {
        if (part == ClothCustomizablePart.ShoesColor)
        {
            // Aimed beside the feet, or the controls would hide one of them.
            Frame(playerSpawnPosition.Position - clothPreviewCamera.Transform.Right * 0.35f, shoesOffset, shoesFov);
        }
        else if (part == ClothCustomizablePart.CapColor)
        {
            // The head gear's bounds are read from the model at this moment, so the aim suits
            // whichever player was spawned.
            Frame(spawnedPlayer.headGear.Bounds.Center, capOffset, capFov);
        }
    }

    public void OnColorPickerClosed() => Frame(playerSpawnPosition.Position, defaultOffset, defaultFov);

    /// <summary>
    /// Wiring belongs here and not in OnEnable, where each enabling would add the += handlers
    /// again.
    /// </summary>
    protected override void OnCreate()
    {
        saveJerseyButton.onClick += SaveJersey;
        colorpickerController.onColorPickerOpen += OnColorPickerOpen;
        colorpickerController.onColorPickerClosed += OnColorPickerClosed;
        foreach (var input in colorInputs)
        {
            // Each pass of the loop has its own input variable, so each swatch keeps colouring its
            // own part.
            input.onColorChange = color => ProcessColorChange(input.customizablePart, color);
        }

        foreach (var input in optionInputs)
        {
            input.onOptionChange += ProcessOptionChange;
        }
    }

    protected override void OnEnable()
    {
        teamId = editCareerTeam ? ApplicationStateController.instance.profile.career.teamId : teamId;
        targetTeam = TeamService.RequireTeam(teamId);
        saveJerseyButton.Interactable = false;

        var player = ShowRng.Pick(PlayerService.GetPlayers(teamId));
        // Fielder is a type that wears a cap, which the cap colour and its close-up need.
        spawnedPlayer = previewPlayerProvider.Show(PreviewPlayerType.JerseyEditor, player, PlayerType.Fielder, targetTeam, playerSpawnPosition);
        // The model wears the canvas's live target itself, so a later Render shows on it without
        // dressing it again.
        spawnedPlayer.WearKit(Kit.canvas.Target, isShared: true);
        spawnedPlayer.WearHeadGear(Cap.canvas.Target, isShared: true);
        clothPreviewController.clothModel = spawnedPlayer.Transform;
        UpdatePreview();
        PopulateClothCustomizationOptions();

        // The screen may have been left with the picker open.
        colorpickerController.CloseColorpicker();
    }

    void Frame(Vector3 focus, Vector2 offset, float fov) =>
        (clothPreviewCamera.focusPosition, clothPreviewCamera.offset, clothPreviewCamera.fov) = (focus, offset, fov);
}
