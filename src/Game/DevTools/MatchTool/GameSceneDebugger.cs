/*
 * Compares the public switches with a snapshot from the previous late frame and calls Apply for
 * each one that differs, so an unchanged switch costs only the comparison. Apply finds the part by
 * the switch's position in the array, and Show handles the figures while scenery is switched by
 * renderer or object. DisableCanvases stands apart from this and acts when called.
 */
namespace Ostrevin.Game.DevTools.MatchTool;

/// <summary>
/// Switches parts of a live match out of the picture, to see what each costs a frame. Each switch acts when it changes, from the
/// inspector or from code.
/// </summary>
public sealed class GameSceneDebugger : Component
{
    static readonly Color PlainSky = Color.Hex(0x8FA9C8);

    public required Camera mainCam;
    public required Renderer ground, pitch;

    /// <summary>The nine fielders and the keeper, and the two umpires.</summary>
    public required IReadOnlyList<SceneObject> fielders, umpires;

    /// <summary>The match's own screens, which <see cref="DisableCanvases"/> takes away; the bench's stay.</summary>
    public required IReadOnlyList<SceneObject> objects;

    public bool batsmanToggle = true, bowlerToggle = true, fieldersToggle = true, umpireToggle = true;
    public bool groundToggle = true, pitchToggle = true, skyBoxToggle = true, standToggle = true, boundryToggle = true;

    bool[] applied = [];
    Color? background;

    /// <summary>
    /// The order is a contract with the case numbers in Apply: pitchToggle at index 5 must meet
    /// case 5. Each read builds a new array, so a kept one stays a true snapshot.
    /// </summary>
    bool[] Switches => [batsmanToggle, bowlerToggle, fieldersToggle, umpireToggle, groundToggle, pitchToggle, skyBoxToggle, standToggle, boundryToggle];

    /// <summary>
    /// The starting values count as applied, so the first comparison finds no change; the
    /// background is kept so that case 6 can restore it.
    /// </summary>
    protected override void OnStart() => (applied, background) = (Switches, mainCam.Background);

    protected override void OnLateFrame()
    {
        var now = Switches;
        for (var i = 0; i < now.Length; i++)
        {
            if (now[i] != applied[i])
            {
                Apply(i, now[i]);
            }
        }

        applied = now;
    }

    void Apply(int which, bool isShown)
    {
        var cast = SceneService<IFieldCast>.instance;
        var stadium = StadiumSpawner.instanceOrNull;
        switch (which)
        {
            case 0:
                Show([cast.striker, cast.nonStriker], isShown);
                break;
            case 1:
                Show([cast.bowler], isShown);
                // The ball goes with the bowler, by its renderer alone, so its object stays
                // active.
                cast.ball.FindInChildren<Renderer>()?.Enabled = isShown;
                break;
            case 2:
                Show(fielders, isShown);
                break;
            case 3:
                Show(umpires, isShown);
                break;
            case 4:
                ground.Enabled = isShown;
                break;
            case 5:
                pitch.Enabled = isShown;
                break;
            case 6:
                var sky = stadium?.stadium?.AllInChildren<Renderer>().FirstOrDefault(renderer => renderer.Name == "Sky");
                sky?.Enabled = isShown;
                // Set even when no renderer named "Sky" is found.
                mainCam.Background = isShown ? background : PlainSky;
                break;
            case 7:
                stadium?.stadium?.SetActive(isShown);
                break;
            case 8:
                stadium?.boundry.SceneObject.SetActive(isShown);
                break;
        }
    }

    public void DisableCanvases()
    {
        foreach (var shown in objects)
        {
            shown.SetActive(false);
        }
    }

    static void Show(IEnumerable<SceneObject> figures, bool isShown)
    {
        foreach (var figure in figures)
        {
            figure.Find<CharacterLOD>()?.ToggleCharacter(isShown);
        }
    }
}
