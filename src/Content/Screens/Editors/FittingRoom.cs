/*
 * Builds the scene and the control card that both editors are laid out on. Build puts a camera, a
 * podium, a backdrop and an empty stand under the given panel, so they are shown and hidden with
 * it, then adds the drag area and the card, and returns the parts the caller has to wire up.
 * Callers then fill Controls through Field and Choice, and put models on Stand using a provider
 * from Models. The orbit and focus components act on the same camera.
 */
namespace Ostrevin.Content.Screens.Editors;

/// <summary>What the two editors share: a model on a podium, a camera that a drag swings round him, and a card for the controls.</summary>
public sealed record FittingRoom(Transform Stand, CameraOffsetFocus Focus, ClothPreviewController Orbit, Box Controls, Button Save)
{
    /// <summary>
    /// The room is assigned this layer and the camera's mask admits only this layer, so the two
    /// must agree or the window shows just the background.
    /// </summary>
    public const string Layer = "ui-editor-model";
    public const float CameraDistance = 9.2f;

    /// <summary>The framing offsets are measured on this plane, so it decides where the model stands in the window.</summary>
    public const float NearPlane = 0.33f;

    const float CardWidth = 800, CardHeight = 860;

    /// <summary>Soft, and from in front: nobody's face should be judged in harsh light.</summary>
    static readonly Lighting Light = new()
    {
        ToSun = Vector3.Normalize(new(0.5f, 0.55f, 0.7f)),
        Sun = new(0.66f, 0.63f, 0.58f),
        Sky = new(0.42f, 0.45f, 0.52f),
        Ground = new(0.27f, 0.27f, 0.3f),
    };

    /// <summary>
    /// Each call returns a separate provider with its own animator, whose one state is a standing
    /// idle.
    /// </summary>
    public static PreviewPlayerProvider Models()
    {
        var idle = new AnimatorController("Preview");
        idle.State("Idle", Idles.Waiting(Poses.Standing, glance: 5));
        return new(idle);
    }

    public static FittingRoom Build(Box panel, float cameraHeight)
    {
        // A child of the panel, so hiding the panel also switches off this camera, which would
        // otherwise cover the window.
        var room = panel.SceneObject.AddChild("Fitting room");
        AddScenery(room);
        var eye = room.AddChild("Fitting camera", new(0, cameraHeight, CameraDistance));
        eye.Add(new Camera
        {
            Near = NearPlane,
            Far = 100,
            LayerMask = Layers.Mask(Layer),
            Background = Palette.Ink,
            Lighting = Light,
            DrawOrder = 10,
        });
        var stand = room.AddChild("Stand").Transform;
        // Comes after the scenery, camera and stand are added, so that they are there when the
        // layer is assigned.
        room.AssignLayer(Layers.Named(Layer));

        // The card covers 80 to 880 from the left; the drag area starts at 900, so dragging on the
        // controls doesn't turn the model.
        var preview = panel.Group("Turntable").Inset(CardWidth + 100, ProfileHeader.Height, 0, 0);
        preview.Label("DRAG TO TURN", TextStyle.Caption, Align.Right).Shadowed().At(Anchor.BottomRight, Spacing.Margin, 24, 300, 40);
        var orbit = preview.With(new ClothPreviewController { area = preview.With(new PointerArea()), clothCamera = eye.Transform });

        var card =
            panel.Panel().Named("Controls").At(Anchor.Left, 80, -ProfileHeader.Height / 2, CardWidth, CardHeight).Blocking().SlidesIn(-40, 0);
        var save = card.Button("SAVE", style: ButtonStyle.Primary, icon: Icons.Check)
            .At(Anchor.BottomRight, Spacing.Padding, Spacing.Padding, 260, Spacing.ButtonHeight);
        // The bottom inset clears the save button: its height, the padding below it, and a gap of
        // one padding less 8 above it.
        var controls =
            card.Group("Rows").Inset(Spacing.Padding, Spacing.Padding, Spacing.Padding, Spacing.ButtonHeight + 2 * Spacing.Padding - 8);
        return new(stand, eye.Add(new CameraOffsetFocus()), orbit, controls, save);
    }

    /// <summary>A labelled row of a page. Returns the room that is left for its control.</summary>
    public static Box Field(Widget page, int index, string name, float height)
    {
        // The index alone decides the slot, so callers may add rows in any order, but two rows
        // with one index would overlap. Rows on a page need the same height to line up.
        var row = page.Group($"{name} row").Row(index, height, Spacing.Gap);
        row.Label(name, TextStyle.Strong with { Size = 28 }, colour: Palette.Muted).Left(260, 8);
        return row.Group("Control").Right(450);
    }

    public static OptionsInputController Choice(Widget page, int index, string name, float height, IEnumerable<(int Id, string Name)> options)
    {
        var selector = Field(page, index, name, height).Selector(name);
        // The tuple holds the id first and OptionInput takes the name first. The sequence is
        // copied into a list here, so a lazy query runs once.
        selector.options = [.. options.Select(option => new OptionInput(option.Name, option.Id))];
        return selector;
    }

    static void AddScenery(SceneObject room)
    {
        var glow = Texture.Generate(256, 1, (u, _) =>
            Color.Lerp(Color.Lerp(Palette.Rule, Palette.Muted, 0.3f * Forms.Bump(u, 0.7f, 0.2f)), Palette.Raised, Forms.Ramp(u, 0.5f, 1)));
        // A floor that curves up into a wall. Eight steps upward put a ring of vertices on each
        // multiple of 0.125, so the bends at 0.5, 0.625 and 0.75 are met exactly: radius 9, 12 and
        // 13 at heights -0.16, 0.5 and 3. The texture's u follows the same upward parameter, so
        // glow is read from the floor's centre to the wall's top.
        var cyclorama = new MeshBuilder().Surface(24, 8, (around, up) =>
        {
            var radius = Forms.Through(up, 0, 0, 0.5f, 9, 0.625f, 12, 0.75f, 13, 1, 13);
            return MeshShapes.Around(around) * radius + Vectors.Up * Forms.Through(up, 0.5f, -0.16f, 0.625f, 0.5f, 0.75f, 3, 1, 12);
        }, (_, up) => new(up, 0.5f)).Build();
        var wall = Material.Unlit(texture: glow);
        // The camera starts 9.2 from the centre, inside the wall's radius of 13, so the inner side
        // has to be drawn.
        wall.TwoSided = true;
        room.AddChild("Cyclorama").Show(cyclorama, wall);

        var top = Texture.Generate(128, 128, (u, v) =>
        {
            // 0 at the centre of the texture and 1 at the middle of its edges.
            var radius = new Vector2(u - 0.5f, v - 0.5f).Length() * 2;
            // The brightness factor climbs from 0.45 in the middle to 1.2 further out, and a gold
            // rim takes over between 0.93 and 0.95.
            return Color.Lerp(Palette.Rule * (0.45f + 0.75f * Forms.Ramp(radius, 0.15f, 0.7f)), Palette.Gold, Forms.Ramp(radius, 0.93f, 0.95f));
        });
        room.AddChild("Podium").Show(new MeshBuilder().Disc(default, Vectors.Up, 1.1f, sides: 48).Build(), Material.Unlit(texture: top));
    }
}
