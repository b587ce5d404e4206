namespace Ostrevin.Game.Match.Online;

/// <summary>
/// What the host's viewer sees besides the players and the ball, carried in every frame of the pose stream: the camera while a
/// presentation holds it (the toss, a cutscene, a replay, a check, ball tracking) with the third umpire's split screen, which of
/// the broadcast's overlays are up and how far their bars have run, and the stumps and bails that lie out of place, glowing or not.
/// The guest shows it with the field, so its cutscenes and replays are the host's and end when his do; while a ball is bowled and
/// played the guest keeps its own camera, as its player bowls it from his own end.
/// </summary>
public sealed class BroadcastFeed
{
    /// <summary>A camera's pose and lens; the mask is the main camera's alone.</summary>
    public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, int Mask);

    /// <param name="IsLit">Glowing as a broken stump or bail does.</param>
    public readonly record struct Piece(Vector3 Position, Quaternion Rotation, bool IsLit);

    /// <summary><see cref="Timber"/> has a place for each stump and bail, empty for those at rest.</summary>
    public sealed record Sample(View? Main, View?[] Checks, ulong Shown, float CutsceneProgress, float ReplayProgress, Piece?[] Timber, TossFeed.Sample? Toss);

    const int MaxOverlays = 64;

    readonly TossFeed toss = new();
    SceneObject[]? overlays;
    Camera[]? checks;
    WicketPiece[]? timber;
    bool isHoldingCamera;

    /// <summary>Whether the guest has shown any of the host's broadcast since it last played the field itself.</summary>
    public bool IsMirroring { get; private set; }

    static CameraZoomControl MainCamera => CameraZoomControl.instance;

    static CutsceneController Cutscenes => CutsceneController.instance;

    /// <summary>Everything the guest shows as the host has it, in the same order on both devices, which build the same scene.</summary>
    SceneObject[] Overlays => overlays ??= Check([
        GameController.instance.scoreUI,
        Cutscenes.cutsceneUIController.SceneObject,
        Cutscenes.cutsceneEventDisplayController.SceneObject,
        .. Cutscenes.cutsceneEventDisplayController.gameEventsDisplayController.eventDisplays.Select(banner => banner.gameObject),
        ReplayController.instance.replayUI.SceneObject,
        ReplayController.instance.replayAnimationObject,
        Cutscenes.batsmenWalkInCutscenePlayer.newBatsmenDataPresenter.SceneObject,
        Cutscenes.batsmenDismissalCutscenePlayer.dismissedBatsmenScorePresenter.SceneObject,
        Cutscenes.firstInningsStrartCutscenePlayer.tossResultPresenter.SceneObject,
        DRSController.instance.edgeDetectionCutscenePlayer.edgeMeterDisplay.SceneObject,
    ]);

    Camera[] Checks => checks ??= [DRSController.instance.edgeDetectionCutscenePlayer.frontCamera, DRSController.instance.edgeDetectionCutscenePlayer.sideCamera];

    WicketPiece[] Timber => timber ??= [.. new[] { WicketSpawner.instance.battingEndWickets, WicketSpawner.instance.bowlingEndWickets }
        .SelectMany(wickets => wickets.wickets.Cast<WicketPiece>().Concat(wickets.bails))];

    /// <summary>On the host.</summary>
    public void Write(NetworkWriter writer)
    {
        // While the ball is bowled and played each player watches from his own end.
        var main = GameController.instance.Step is DeliveryStep.AwaitingDelivery or DeliveryStep.InPlay ? null : MainCamera.selfCamera;
        Camera?[] views = [main, .. Checks.Select(camera => camera.SceneObject.IsActive ? camera : null)];
        writer.WriteByte((byte)Enumerable.Range(0, views.Length).Sum(i => views[i] is null ? 0 : 1 << i));
        foreach (var camera in views.OfType<Camera>())
        {
            writer.WriteVector(camera.Transform.Position);
            writer.WriteRotation(camera.Transform.Rotation);
            writer.WriteFloat(camera.FieldOfView);
            if (camera == main)
            {
                writer.WritePackedInt(camera.LayerMask);
            }
        }

        var shown = 0UL;
        for (var i = 0; i < Overlays.Length; i++)
        {
            shown |= Overlays[i].IsActive ? 1UL << i : 0;
        }
        writer.WritePackedULong(shown);
        writer.WriteByte(Share(Cutscenes.cutsceneUIController.progress.Shown));
        writer.WriteByte(Share(ReplayController.instance.replayUI.progress.Shown));

        var displaced = Enumerable.Range(0, Timber.Length).Where(i => !Timber[i].IsAtRest).ToList();
        writer.WritePackedInt(displaced.Aggregate(0, (mask, i) => mask | 1 << i));
        writer.WritePackedInt(displaced.Where(i => Timber[i].IsLit).Aggregate(0, (mask, i) => mask | 1 << i));
        foreach (var i in displaced)
        {
            writer.WriteVector(Timber[i].Transform.Position);
            writer.WriteRotation(Timber[i].Transform.Rotation);
        }
        TossFeed.Write(writer);
    }

    /// <exception cref="InvalidDataException">The frame does not read as one.</exception>
    public Sample Read(NetworkReader reader)
    {
        var flags = reader.ReadByte();
        View? ReadView(bool isMain) => new View(Finite(reader.ReadVector()), Unit(reader.ReadRotation()), Lens(reader.ReadFloat()), isMain ? reader.ReadPackedInt() : 0);
        var main = (flags & 1) != 0 ? ReadView(isMain: true) : null;
        var checkViews = Enumerable.Range(1, Checks.Length).Select(bit => (flags & 1 << bit) != 0 ? ReadView(isMain: false) : null).ToArray();
        var shown = reader.ReadPackedULong();
        var (cutscene, replay) = (reader.ReadByte() / 255f, reader.ReadByte() / 255f);
        var (mask, lit) = (reader.ReadPackedInt(), reader.ReadPackedInt());
        if (mask >> Timber.Length != 0 || (lit & ~mask) != 0)
        {
            throw new InvalidDataException($"Stumps and bails {mask:x}, lit {lit:x}, are more than the ground has out of place");
        }
        var pieces = Enumerable.Range(0, Timber.Length)
            .Select(i => (mask & 1 << i) != 0 ? new Piece(Finite(reader.ReadVector()), Unit(reader.ReadRotation()), (lit & 1 << i) != 0) : (Piece?)null)
            .ToArray();
        return new Sample(main, checkViews, shown, cutscene, replay, pieces, TossFeed.Read(reader));
    }

    /// <summary>On the guest, a share of the way from one frame to the next; switches and texts go by the earlier one.</summary>
    public void Show(Sample from, Sample to, float share)
    {
        IsMirroring = true;
        if (Between(from.Main, to.Main, share) is { } main)
        {
            HoldCamera(main);
        }
        else
        {
            ReleaseCamera();
        }
        for (var i = 0; i < Checks.Length; i++)
        {
            var view = Between(from.Checks[i], to.Checks[i], share);
            Checks[i].SceneObject.SetActive(view is not null);
            if (view is { } shown)
            {
                Place(Checks[i], shown);
            }
        }

        // The split screen fills the picture, and the main camera films nothing meanwhile.
        MainCamera.selfCamera.Enabled = !Array.Exists(Checks, camera => camera.SceneObject.IsActive);

        for (var i = 0; i < Overlays.Length; i++)
        {
            Overlays[i].SetActive((from.Shown & 1UL << i) != 0);
        }

        // Only the host's player skips.
        ShowSkipping(false);
        Cutscenes.cutsceneUIController.UpdateNormalizedTime(from.CutsceneProgress);
        ReplayController.instance.replayUI.UpdateReplayNormalizedTime(from.ReplayProgress);

        for (var i = 0; i < Timber.Length; i++)
        {
            if (from.Timber[i] is { } earlier)
            {
                var later = to.Timber[i] ?? earlier;
                Timber[i].HoldAt(Vector3.Lerp(earlier.Position, later.Position, share), Quaternion.Slerp(earlier.Rotation, later.Rotation, share),
                    earlier.IsLit);
            }
            else if (!Timber[i].IsAtRest)
            {
                Timber[i].ResetState();
            }
        }
        toss.Show(from.Toss, to.Toss, share);
    }

    /// <summary>
    /// When this device plays the field itself again, as the new host after a swap or for its own closing scene: its own camera
    /// and its player's skipping are back.
    /// </summary>
    public void Release()
    {
        toss.Release();
        ReleaseCamera();
        ShowSkipping(true);
        IsMirroring = false;
    }

    static void ShowSkipping(bool isShown)
    {
        Cutscenes.cutsceneUIController.skipClickMask.SceneObject.SetActive(isShown);
        ReplayController.instance.skipReplayButton.SceneObject.SetActive(isShown);
    }

    /// <summary>On the guest, when the host's camera leaves a presentation: its own camera takes over again.</summary>
    void ReleaseCamera()
    {
        if (!isHoldingCamera)
        {
            return;
        }
        isHoldingCamera = false;
        MainCamera.Enabled = MainCamera.selfCamera.Enabled = true;
        if (MainCamera.target.Exists())
        {
            MainCamera.UpdateCameraPosition(resetOffset: false, ignoreRotation: false);
        }
    }

    /// <summary>
    /// The host's picture, shake and all, is the lens's; here the stand takes it, and the lens sits still on it. The marker that
    /// this device's bowler aimed with goes, as the host's goes when his replay starts: no presentation of his shows it.
    /// </summary>
    void HoldCamera(View view)
    {
        if (!isHoldingCamera)
        {
            BowlerBehavior.instance.ballDeliveryHint.HideDeliveryHint();
        }
        isHoldingCamera = true;
        MainCamera.Enabled = false;
        MainCamera.Transform.SetPose(view.Position, view.Rotation);
        MainCamera.selfCamera.Transform.LocalRotation = Quaternion.Identity;
        MainCamera.selfCamera.FieldOfView = view.FieldOfView;
        MainCamera.selfCamera.LayerMask = view.Mask;
    }

    static void Place(Camera camera, View view)
    {
        camera.Transform.SetPose(view.Position, view.Rotation);
        camera.FieldOfView = view.FieldOfView;
    }

    /// <summary>Eased where both frames have the view; a view that comes or goes does so at the later frame.</summary>
    static View? Between(View? from, View? to, float share) => (from, to) switch
    {
        ({ } a, { } b) => new View(Vector3.Lerp(a.Position, b.Position, share), Quaternion.Slerp(a.Rotation, b.Rotation, share),
            float.Lerp(a.FieldOfView, b.FieldOfView, share), a.Mask),
        _ => to,
    };

    static byte Share(float value) => (byte)MathF.Round(Maths.Clamp01(value) * 255);

    static SceneObject[] Check(SceneObject[] overlays) =>
        overlays.Length <= MaxOverlays ? overlays : throw new InvalidOperationException($"{overlays.Length} overlays do not fit a frame's {MaxOverlays} bits");

    internal static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : throw new InvalidDataException("A view is not a place");

    internal static Quaternion Unit(Quaternion value) =>
        float.IsFinite(value.Length()) && MathF.Abs(value.Length() - 1) < 0.01f ? value : throw new InvalidDataException("A turn is not a rotation");

    static float Lens(float value) => value is > 1 and < 179 ? value : throw new InvalidDataException($"A field of view of {value} is not a lens");
}
