namespace Ostrevin.Content.Characters;

/// <summary>
/// The character templates: a root with an <see cref="Animator"/> that has no controller yet, the skeleton, and a
/// <see cref="CharacterLOD"/>. Players are plain white until <see cref="MeshService"/> dresses them.
/// </summary>
public static class Figures
{
    public static SceneObject Batsman() => Build("Batsman", Handwear.BattingGloves, HeadGear.Helmet, Material.Lit(gloss: 0.25f));

    /// <summary>Also the bowler, whose cap comes off when he is dressed.</summary>
    public static SceneObject Fielder() => Build("Fielder", Handwear.None, HeadGear.Cap, Material.Lit());

    public static SceneObject Keeper() => Build("Keeper", Handwear.KeepingGloves, HeadGear.Cap, Material.Lit());

    /// <summary>An umpire, dressed. Number 1 and number 2 are different men.</summary>
    public static SceneObject Umpire(int number) => Stage.Build(() =>
    {
        var umpire = Build($"Umpire {number}", Handwear.None, HeadGear.SunHat, Material.Lit(texture: HeadGear.SunHatCloth));
        UmpireDress.PutOn(umpire.Get<CharacterLOD>(), number);
        return umpire;
    });

    /// <summary>
    /// On a ground the whole figure takes this material's intensity: a little over the scenery's, so that a backlit man still reads.
    /// </summary>
    static Material LitForTheField()
    {
        var body = BodyShading.Material();
        body.SetFloat("_LightIntensity", 1.25f);
        return body;
    }

    static SceneObject Build(string name, Handwear handwear, Mesh headGear, Material headGearMaterial)
    {
        var root = new SceneObject(name);
        var bones = RigBuilder.Build(root.Transform);
        var head = bones[(int)HumanBone.Head];
        var skinBones = new HelperBones(bones);
        root.Add(new CharacterLOD
        {
            highPoly = Skinned("Near body", BodyMesh.Of(handwear, near: true), LitForTheField()),
            lowPoly = Skinned("Far body", BodyMesh.Of(handwear, near: false), BodyShading.Material()),
            headBone = head,
            headGear = OnHead("Head gear", headGear, headGearMaterial),
            eyes = OnHead("Eyes", Eyes.EyeMesh, Material.Lit(texture: Eyes.EyeTexture)).Transform,
            eyebrowMesh = OnHead("Eyebrows", Eyes.BrowMesh, Material.Lit()).Transform,
            pads = handwear == Handwear.None ? [] : [Pad("Left pad", isLeft: true), Pad("Right pad", isLeft: false)],
            wristbands = handwear == Handwear.None ? [Skinned("Wristband", ArmShape.LeftWristband, Material.Lit()).Transform] : [],
        }).EnableLowPoly();
        return root;

        SkinnedRenderer Skinned(string part, Mesh mesh, Material material) =>
            root.AddChild(part).Add(
                new SkinnedRenderer { Mesh = mesh, Material = material, Bones = skinBones.All, onBeforePose = skinBones.Follow });

        MeshRenderer OnHead(string part, Mesh mesh, Material material) => new SceneObject(part, head).Show(mesh, material);

        Transform Pad(string part, bool isLeft)
        {
            var leather = Material.Lit(texture: Pads.Quilting, gloss: 0.2f);
            leather.TwoSided = true;
            return Skinned(part, Pads.Of(isLeft, isKeepers: handwear == Handwear.KeepingGloves), leather).Transform;
        }
    }
}
