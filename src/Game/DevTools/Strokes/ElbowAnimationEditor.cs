using System.Text.Json;

namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// Holds a stroke at a frame, lets the developer place the two elbow targets, and keeps a key of them for that frame. Every change
/// rewrites the stroke's "-edited.txt" file in the output folder, in the form of the game's elbow animations.
/// </summary>
public sealed class ElbowAnimationEditor : Component
{
    public const string X = "X", Y = "Y", Speed = "Speed";

    public required Animator batsmen;
    public string shotName = "";

    /// <summary>Frames of the stroke, counted at twice the clip's rate as the keys are.</summary>
    public int framesDuration = 160;

    public bool enableEditor = true;
    public int frameCount;

    /// <summary>Starts from the stroke's file in the output folder instead of from no keys.</summary>
    public bool isEditing;

    public bool hasExistingFrame;
    public required ElbowAnimationPresenter elbowAnimationPresenter;

    [Range(0, 1)]
    public float normalizedTime;

    public float lastNormalizedTime = float.PositiveInfinity;
    public required ElbowAnimationCursorController cursorController;
    public required ElbowAnimator elbow;
    public bool hasInitialized;

    [Range(-1, 1)]
    public float ratioX, ratioY;

    /// <summary>The frame after which both hands leave the bat.</summary>
    public int handDetachmentFrame;

    /// <summary>Shows where the stroke's own clip has the bat at this frame, beside the bat in the posed hands.</summary>
    public bool enablePreview = true;

    public required ShadowBat shadowBat;

    public ElbowAnimation? elbowAnimation;
    public required ElbowHints hints;

    /// <summary>The stroke's footwork is known at every frame, so that the striker stands where it takes him.</summary>
    public bool bootStrappingComplete { get; private set; }

    public required BatsmenStanceUpdater batsmenStance;
    public BatsmenMotionCatche? motionCatche { get; private set; }

    /// <summary>Asked with the file's name when a save would replace a file that this run did not write.</summary>
    public Action<string>? onReplaceAsked;

    /// <summary>Why the editor stopped or a save failed, or empty.</summary>
    public string message { get; private set; } = "";

    // Switching to editing reads the file afresh, and switching back starts from no keys.
    bool initialisedEditing;

    // The stance from which the footwork was measured: a change of hand since means measuring again.
    int cachedAfter = -1;

    /// <summary>The stroke's file, inside the output folder.</summary>
    public string FileName => $"{shotName}-edited.txt";

    protected override void OnFrame()
    {
        if (!enableEditor)
        {
            return;
        }

        if (!OutputFolder.IsPlainName(shotName) || !batsmen.Controller!.Has(shotName))
        {
            enableEditor = false;
            Refuse($"\"{shotName}\" is not a stroke of this striker; the editor is off");
            return;
        }

        if (!bootStrappingComplete || cachedAfter != batsmenStance.stances)
        {
            BootStrap();
        }

        if ((!hasInitialized || isEditing != initialisedEditing) && !Initialise())
        {
            return;
        }

        if (MathF.Abs(normalizedTime - lastNormalizedTime) < 1e-6f)
        {
            return;
        }

        ApplyTime();
        lastNormalizedTime = normalizedTime;
    }

    /// <summary>Starts again on another stroke: its keys are read afresh when the editor next runs.</summary>
    public void ChooseShot(PreviewAnimationDetails details)
    {
        (shotName, framesDuration, handDetachmentFrame) = (details.animationName, 2 * details.animationDuration, 2 * details.handDetachmentFrame);
        (hasInitialized, lastNormalizedTime, message, bootStrappingComplete) = (false, float.PositiveInfinity, "", false);
    }

    /// <summary>Stands him for his hand and samples the stroke's footwork from there, at each frame, without playing it.</summary>
    void BootStrap()
    {
        batsmenStance.UpdateStance();
        if (motionCatche is null)
        {
            motionCatche = batsmen.SceneObject.Add(new BatsmenMotionCatche());
            motionCatche.onCacheGenerated = () => bootStrappingComplete = true;
        }

        motionCatche.GenerateCache(batsmen, shotName, framesDuration);
        shadowBat.Measure(shotName, framesDuration, motionCatche);
        (cachedAfter, lastNormalizedTime) = (batsmenStance.stances, float.PositiveInfinity);
    }

    /// <summary>An unreadable file stops the editor once, with a message, and is left as it is.</summary>
    bool Initialise()
    {
        (elbowAnimation, initialisedEditing) = (new ElbowAnimation(), isEditing);
        if (isEditing && OutputFolder.PathOf(FileName) is { } path && File.Exists(path))
        {
            try
            {
                elbowAnimation = Json.Read<ElbowAnimation>(File.ReadAllText(path));
            }
            catch (JsonException unreadable)
            {
                enableEditor = false;
                Refuse($"{FileName} is not an elbow animation ({unreadable.Message}); the editor is off and the file untouched");
                return false;
            }
        }

        elbow.elbowAnimation = elbowAnimation;
        cursorController.onCursorMoved = time => normalizedTime = time;
        (hasInitialized, lastNormalizedTime) = (true, float.PositiveInfinity);
        elbowAnimationPresenter.DrawAnimationFrames(elbowAnimation);
        return true;
    }

    void ApplyTime()
    {
        batsmen.Play(shotName, normalizedTime);
        batsmen.SetFloat(X, ratioX);
        batsmen.SetFloat(Y, ratioY);
        batsmen.SetFloat(Speed, 0);
        motionCatche!.EnqueMotionUpdate(motionCatche.GetRootMotionFrame(normalizedTime));
        frameCount = (int)(normalizedTime * framesDuration);
        var index = elbowAnimation!.frames.FindIndex(key => key.frame == frameCount);
        if (elbowAnimation.frames.Count > 1)
        {
            elbow.PlayAnimationFrame(normalizedTime);
        }

        shadowBat.Show(enablePreview, normalizedTime);
        elbowAnimationPresenter.MarkActiveFrame(index);
        cursorController.UpdateFrameCount(frameCount);

        // A time typed or chosen by a key moves the cursor too, so that it always shows the frame held.
        cursorController.UpdatePosition(normalizedTime * elbowAnimationPresenter.Box.Width);
        if (handDetachmentFrame < frameCount)
        {
            hints.DisableBothHands();
        }
        else
        {
            hints.EnableBothHands();
        }
    }

    /// <summary>Keeps the targets where they stand now as the key of this frame, a new one or the first of this frame's.</summary>
    [Operation]
    public void AddFrame()
    {
        var (left, right) = (elbow.leftElbow, elbow.rightElbow);
        if (elbowAnimation!.frames.Find(key => key.frame == frameCount) is { } key)
        {
            (key.l_position, key.l_rotation, key.r_position, key.r_rotation) = (left.LocalPosition, left.LocalRotation, right.LocalPosition, right.LocalRotation);
        }
        else
        {
            elbowAnimation.AddFrame((int)(normalizedTime * framesDuration), normalizedTime, left.LocalPosition, left.LocalRotation, right.LocalPosition, right.LocalRotation);
        }

        Changed();
    }

    /// <summary>Drops every key of this frame.</summary>
    [Operation]
    public void DeleteFrame()
    {
        elbowAnimation!.frames = [.. elbowAnimation.frames.Where(key => key.frame != frameCount)];
        Changed();
    }

    /// <summary>
    /// Writes the keys; a failed write keeps them here and says so. A file that this run did not write is replaced only once the
    /// developer has said yes.
    /// </summary>
    public void SaveAnimation() => SaveAnimation(replaceConfirmed: false);

    public void SaveAnimation(bool replaceConfirmed)
    {
        var written = OutputFolder.Write(FileName, Json.Write(elbowAnimation), replaceConfirmed);
        message = written switch
        {
            OutputWrite.Written => "",
            OutputWrite.NeedsConfirmation => $"{FileName} was not written by this run: the keys are kept here until it is replaced",
            _ => $"{FileName} could not be written",
        };
        if (written == OutputWrite.NeedsConfirmation)
        {
            onReplaceAsked?.Invoke(FileName);
        }
        else if (message.Length > 0)
        {
            Log.Warning(message);
        }
    }

    void Changed()
    {
        SaveAnimation();
        elbow.elbowAnimation = elbowAnimation!;
        elbowAnimationPresenter.DrawAnimationFrames(elbowAnimation!);
        ApplyTime();
    }

    void Refuse(string reason)
    {
        message = reason;
        Log.Warning(reason);
    }
}
