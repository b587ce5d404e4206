/*
 * Renders one clip's figure from any bearing into a small texture. BuildSet has to run once in a
 * session before pictures are taken, as it makes the wardrobe and the floor that the studios
 * share. The constructor then dresses a figure to suit the clip's name, Picture poses it and
 * places the camera by the resulting pose, and Dispose takes the figure out of view for the next
 * studio.
 */
using SkiaSharp;

namespace Ostrevin.Playtest.Sheets;

/// <summary>A dressed figure on a floor of unit squares, and a camera that follows him about.</summary>
sealed class PoseStudio : IDisposable
{
    public const int Width = 300, Height = 340;

    readonly SceneObject figure;
    readonly Transform? bat;
    readonly Camera camera;
    readonly bool mirrored;

    public PoseStudio(NamedClip clip, bool mirrored)
    {
        this.mirrored = mirrored;
        Photographer.Open();
        camera = new SceneObject("camera").Add(new Camera
        {
            FieldOfView = 14,
            Background = new Color(0.85f, 0.9f, 0.94f, 1),
            TargetTexture = new RenderTexture(Width, Height),
        });
        figure = Dressed(clip);
        figure.Get<CharacterLOD>().EnableHighPoly();
        if (clip.HasBat)
        {
            bat = Bats.Create().Transform;
            bat.SetParent(figure.Get<Animator>().Bone(mirrored ? HumanBone.RightProp : HumanBone.LeftProp));
            // Shifting the bat back by its top-hand point puts that point exactly on the prop
            // bone.
            bat.SetLocalPose(-BatShape.TopHand, Quaternion.Identity);
        }
    }

    /// <summary>What all studios of one session share.</summary>
    public static void BuildSet()
    {
        const float Side = 100;
        Wardrobe.Build();
        var squares = Texture.Generate(64, 64, (u, v) => u < 0.5f == v < 0.5f
            ? new Color(0.42f, 0.62f, 0.34f, 1) : new Color(0.5f, 0.7f, 0.4f, 1));
        squares.Repeats = true;
        // The floor spans -100 to 100 and its texture coordinates -50 to 50, so one repeat covers
        // two units and each quarter of the checker one. Without Repeats the pattern would not
        // tile.
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * Side, Vectors.Up, new Vector2(x, z) * Side / 2, Color.White);
        new SceneObject("floor")
            .Show(new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]),
                Material.Unlit(texture: squares));
    }

    /// <param name="bearing">Degrees round to his left from straight in front.</param>
    public SKImage Picture(NamedClip clip, float seconds, float bearing)
    {
        var bones = figure.Get<Animator>().bones;
        clip.PoseAt(seconds, bones, mirrored);
        // Only X and Z follow the figure. The fixed height lets a jump or a dive show as movement
        // within the picture.
        var middle = bones[(int)HumanBone.Spine3].Position with { Y = 2.35f };
        var away = Rotations.Euler(-5, -bearing, 0).Rotate(Vectors.Forward);
        camera.Transform.SetPose(middle + (away * 23), Rotations.Look(-away));
        // The sun is set from the camera's direction, so front and side views are lit alike.
        camera.Lighting = Lighting.Studio with { ToSun = Rotations.Yaw(35).Rotate(away) + Vectors.Up };
        camera.Render();
        // The image belongs to the target texture that later pictures render into and Dispose
        // releases, so draw it before either.
        return camera.TargetTexture!.Image;
    }

    public void Dispose()
    {
        figure.SetActive(false);
        camera.Enabled = false;
        camera.TargetTexture!.Dispose();
    }

    static SceneObject Dressed(NamedClip clip)
    {
        if (clip.Name.Contains("Umpire", StringComparison.OrdinalIgnoreCase))
        {
            return Figures.Umpire(1);
        }

        var team = TeamService.RequireTeam(1);
        var type = clip.HasBat ? PlayerType.Batsman : clip.Name.StartsWith("Keeper") ? PlayerType.WicketKeeper : PlayerType.Fielder;
        return MeshService.instance.SpawnMesh(PlayerService.GetPlayerById(team.players[0]), type, team, inGame: false);
    }
}
