namespace Ostrevin.Game.Presentation.Appearance.Dressing;

// A model owns the textures composed for it, and frees each as soon as it is replaced.
public sealed partial class CharacterLOD
{
    const float DarkestPads = 0.3f;

    Texture? kit, lighting, headGearTexture;

    public SkinnedRenderer? Beard => beardMesh?.SceneObject.Find<SkinnedRenderer>();

    /// <param name="isShared">Whether the texture is someone else's to free.</param>
    public void WearKit(Texture texture, bool isShared = false)
    {
        highPoly.OwnMaterial.MainTexture = lowPoly.OwnMaterial.MainTexture = texture;
        Keep(ref kit, isShared ? null : texture);
    }

    public void WearLighting(Texture texture, bool isShared = false)
    {
        highPoly.OwnMaterial.SetTexture("_Texture2", texture);
        lowPoly.OwnMaterial.SetTexture("_Texture2", texture);
        Keep(ref lighting, isShared ? null : texture);
    }

    public void WearHeadGear(Texture? texture, bool isShared)
    {
        headGear.OwnMaterial.MainTexture = texture;
        Keep(ref headGearTexture, isShared ? null : texture);
    }

    public void TintEyebrows(Color color) => eyebrowMesh?.SceneObject.Get<Renderer>().OwnMaterial.SetColor("_TintColor", color);

    /// <summary>The darkest colours are lifted towards grey, or the pads and their canes would be lost against the trousers.</summary>
    public void TintPads(Color color)
    {
        var lift = MathF.Max(0, DarkestPads - color.ToHsv().Value);
        var tint = new Color(color.R + lift, color.G + lift, color.B + lift);
        Array.ForEach(pads, pad => pad.SceneObject.Get<Renderer>().OwnMaterial.SetColor("_DiffuseColor", tint));
    }

    /// <summary>Reshades what is worn; the bodies keep their own shaders.</summary>
    public void ChangeAllShaders(Shader body, Shader pad, Shader hair, Shader beard)
    {
        Shade(hair, hairMesh);
        Shade(beard, beardMesh, eyebrowMesh);
        Shade(body, headGear.Transform, eyes);
        Shade(pad, pads);
    }

    public void WearHair(Template? hair) => Attach(ref hairMesh, hair);

    public void WearBeard(Template? beard)
    {
        Attach(ref beardMesh, beard);
        beardMesh?.SceneObject.SetActive(isHighPoly);
    }

    protected override void OnDestroy()
    {
        kit?.Dispose();
        lighting?.Dispose();
        headGearTexture?.Dispose();
    }

    static void Shade(Shader shader, params ReadOnlySpan<Transform?> parts)
    {
        foreach (var part in parts)
        {
            part?.SceneObject.Get<Renderer>().OwnMaterial.Shader = shader;
        }
    }

    static void Keep(ref Texture? owned, Texture? texture)
    {
        owned?.Dispose();
        owned = texture;
    }

    void Attach(ref Transform? part, Template? template)
    {
        part?.SceneObject.Destroy();
        part = template?.Spawn(headBone).Transform;
        part?.SceneObject.SetLayerWithChildren(headBone.SceneObject.Layer);
    }
}
