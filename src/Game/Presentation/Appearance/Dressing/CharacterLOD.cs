namespace Ostrevin.Game.Presentation.Appearance.Dressing;

/// <summary>Knows a model's parts, shows the near or the far body by its width on screen, and dims it towards the rope.</summary>
public sealed partial class CharacterLOD : Component
{
    public const int minRenderWidth = 150;
    public const int tolerance = 25;
    public const float minimumLightIntensity = 0.75f;

    const string LightIntensity = "_LightIntensity";

    public required SkinnedRenderer highPoly, lowPoly;
    public required Renderer headGear;
    public required Transform headBone;
    public Transform? hairMesh, beardMesh, eyebrowMesh, eyes;
    public Transform[] pads = [];
    public Transform[] wristbands = [];
    public Camera? mainCamera;

    /// <summary>Whom the model was last dressed as; ids start at 1.</summary>
    public int playerId;

    /// <summary>The side whose kit he wears: online both sides may hold the same ids, the away side in its change kit.</summary>
    public Team? team;

    public bool IsDressedAs(Player player, Team side) => playerId == player.id && team == side;
    public bool isHighPoly;
    public float originalLightIntensity, currentLightIntensity, currentRenderWidth;

    // Each part as it was last dimmed: most players stand still for most of a match.
    readonly List<(Transform? Part, Renderer? Renderer, Material? Material, float Intensity)> lit = [];

    /// <summary>Shows or hides the near body and what it wears.</summary>
    public void ToggleCharacter(bool isShown)
    {
        highPoly.Enabled = headGear.Enabled = isShown;
        foreach (var part in pads.Concat([hairMesh, beardMesh, eyebrowMesh, eyes]))
        {
            part?.SceneObject.Get<Renderer>().Enabled = isShown;
        }

        isHighPoly |= isShown;
    }

    public void EnableHighPoly() => ShowBody(near: true);

    public void EnableLowPoly() => ShowBody(near: false);

    public Rect GetScreenRect(Renderer renderer) => RenderingUtils.GetScreenRect(renderer, mainCamera ?? Camera.Main);

    public void UpdateLightIntensity()
    {
        var outwards = Vector3.Distance(Transform.Position, World.GroundCentre) / GameSettings.boundryDistance;
        currentLightIntensity = originalLightIntensity * Maths.Lerp(1, minimumLightIntensity, outwards);
        var slot = 0;
        Light(ref slot, highPoly.Transform);
        Light(ref slot, lowPoly.Transform);
        Light(ref slot, headGear.Transform);
        Light(ref slot, hairMesh);
        Light(ref slot, beardMesh);
        Light(ref slot, eyebrowMesh);
        foreach (var pad in pads)
        {
            Light(ref slot, pad);
        }
    }

    protected override void OnCreate() => originalLightIntensity = highPoly.Material.GetFloat(LightIntensity, unset: 1);

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        mainCamera ??= Camera.MainOrNull;
        if (mainCamera is not null)
        {
            ChooseBody(GetScreenRect(isHighPoly ? highPoly : lowPoly).Width);
        }

        if (StadiumSpawner.instanceOrNull is not null)
        {
            UpdateLightIntensity();
        }
    }

    void ChooseBody(float width)
    {
        currentRenderWidth = width;
        if (isHighPoly ? width < minRenderWidth - tolerance : width > minRenderWidth + tolerance)
        {
            ShowBody(!isHighPoly);
        }
    }

    void ShowBody(bool near)
    {
        isHighPoly = near;
        highPoly.SceneObject.SetActive(near);
        lowPoly.SceneObject.SetActive(!near);
        beardMesh?.SceneObject.SetActive(near);
        eyebrowMesh?.SceneObject.SetActive(near);
        eyes?.SceneObject.SetActive(near);
    }

    /// <summary>Writes the dimming to one part, unless that part, its material and the dimming are as they were last time.</summary>
    void Light(ref int slot, Transform? part)
    {
        if (part is null)
        {
            return;
        }

        if (slot == lit.Count)
        {
            lit.Add(default);
        }

        var (was, renderer, material, intensity) = lit[slot];
        if (was != part || renderer!.IsDestroyed)
        {
            renderer = part.SceneObject.Get<Renderer>();
        }

        if (was != part || renderer.Material != material || intensity != currentLightIntensity)
        {
            material = renderer.OwnMaterial;
            material.SetFloat(LightIntensity, currentLightIntensity);
            lit[slot] = (part, renderer, material, currentLightIntensity);
        }

        slot++;
    }
}
