/*
 * Builds the on-screen controls of the stroke tool: a strip with a seek bar and an elbow timeline,
 * and panel cards with the stroke choice, the preview toggle and the ratio pad. Strip makes the
 * box that Timeline, KeyButtons and Preview fill, while Bar and OnBar give both bars the same left
 * end and width, so an equal x means the same place on either. The ratio pad and the replace
 * dialogue reach the elbow editor through callbacks set here. The stroke list and the dialogue are
 * screens of their own, built once, hidden, and switched on when asked for.
 */
namespace Ostrevin.Content.Tools.Strokes;

/// <summary>The strip under the striker with the seek bar and the elbow timeline, and the panel with the stroke list and the ratio pad.</summary>
public static partial class StrokesTool
{
    /// <summary>
    /// Bars start at x 220, so a width of 900 ends them at 1120 and puts the timeline's frame label
    /// at 1130 to 1220. A wider bar has to leave room for that label inside the strip.
    /// </summary>
    const float InspectorWidth = 620, LogHeight = 250, BarWidth = 900;

    static Box Strip(Widget screen)
    {
        // The anchors span the screen's width, so Size.X is what is taken off that width. On a
        // screen 1920 wide, -640 leaves 1280, from x 630 to 1910, which clears the inspector and
        // keeps 10 free at the right.
        var strip = screen.Panel(Palette.Ink.Faded(0.9f)).Named("Stroke strip").Blocking();
        (strip.Box.AnchorMin, strip.Box.AnchorMax, strip.Box.Pivot) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        (strip.Box.Position, strip.Box.Size) = (new Vector2(InspectorWidth + 10, 10), new Vector2(-InspectorWidth - 20, LogHeight - 20));
        return strip.Box;
    }

    /// <summary>A bar of the strip, its left end at x = 0 of what is placed on it.</summary>
    static Picture Bar(Box strip, string name, string title, float top)
    {
        strip.Label(title, TextStyle.Caption).At(Anchor.TopLeft, 20, top, 200, 40);
        return strip.Block(Palette.Raised).Named(name).At(Anchor.TopLeft, 220, top + 10, BarWidth, 24);
    }

    /// <summary>Placed on a bar by its middle, x from the bar's left end.</summary>
    static T OnBar<T>(T widget, float width, float height)
        where T : Widget
    {
        (widget.Box.AnchorMin, widget.Box.AnchorMax, widget.Box.Pivot) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f));
        (widget.Box.Position, widget.Box.Size) = (Vector2.Zero, new Vector2(width, height));
        return widget;
    }

    static (ElbowAnimationPresenter Timeline, ElbowAnimationCursorController Cursor) Timeline(Box strip)
    {
        var bar = Bar(strip, "Elbow timeline", "ELBOW KEYS", 100);
        var frame = strip.Label("0", TextStyle.Data, Align.Right).Named("Editor frame").At(Anchor.TopLeft, 220 + BarWidth + 10, 96, 90, 40);
        var cursor = OnBar(bar.Image(null, Palette.Text).Named("Elbow cursor"), 12, 56).With(new ElbowAnimationCursorController { fpsCount = frame });
        // The presenter is returned with its editor still null, so the caller has to assign it
        // before the presenter reads it. The marker template is a factory: each call puts a new
        // disc on the line it is given and returns the key presenter that holds it.
        var timeline = bar.With(new ElbowAnimationPresenter
        {
            elbowAnimationEditor = null!,
            keyMarkerTemplate = line =>
            {
                var marker = OnBar(line.Image(Shapes.Disc, ElbowAnimationKeyPresenter.Yellow).Named("Elbow key"), ElbowAnimationKeyPresenter.Small, ElbowAnimationKeyPresenter.Small);
                return marker.With(new ElbowAnimationKeyPresenter { rawImage = marker });
            },
        });
        return (timeline, cursor);
    }

    static void KeyButtons(Box strip, ElbowAnimationPresenter timeline)
    {
        // The order of the texts decides which button becomes which action below, by index.
        // ToArray matters because Select is lazy: without a stored result, each pass over the
        // sequence would create the buttons again.
        var buttons = new[] { "New key", "Update key", "Delete key" }
            .Select((text, i) => strip.Button(text, () => { }).At(Anchor.TopLeft, 220 + i * 210, 160, 200, 52)).ToArray();
        strip.SceneObject.Add(new ElbowAniamtionKeyActionsController
        {
            newFrame = buttons[0],
            updateFrame = buttons[1],
            deleteFrame = buttons[2],
            animationPresenter = timeline,
        });
    }

    static ShotPreviewController Preview(Box panel, Box strip, ElbowAnimationEditor editor, ShotAnimatorPOC shotAnimator)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(250, 20, 20);
        card.Label("PREVIEW", TextStyle.Caption).Top(40, 12, 20);
        var chosen = card.Button(FirstStroke, null, ButtonStyle.Normal).Named("Stroke choice").Top(60, 56, 20);
        var toggle = card.Toggle("Play preview").Top(56, 130, 20);
        card.Label("Frame", TextStyle.Note).At(Anchor.TopLeft, 20, 196, 120, 40);
        var frame = card.Label("0", TextStyle.Data, Align.Right).Named("Preview frame").At(Anchor.TopRight, 20, 196, 160, 40);

        var bar = Bar(strip, "Seek bar", "PREVIEW", 20);
        var header = OnBar(bar.Image(null, Palette.Gold).Named("Seek header"), 12, 44);
        // Created after the bar and its header and reaching from y 20 to 80, so it covers both:
        // the header is 44 high about the bar's middle at 42, which is y 20 to 64.
        var mask = strip.Block(Palette.Ink.Faded(0.6f)).Named("Preview mask").At(Anchor.TopLeft, 220, 20, BarWidth, 60);
        var preview = card.With(new ShotPreviewController
        {
            previewFrameCount = frame,
            elbowEditor = editor,
            previewMask = mask.SceneObject,
            previewToggle = toggle,
            previewSeekbar = null!,
            shotAnimator = shotAnimator,
        });
        // The preview and its seek bar need each other, so the preview is made first with a null
        // seek bar and the link is closed here. Nothing may use previewSeekbar before this line.
        preview.previewSeekbar = bar.With(new PreviewSeekbarController { seekHeader = header.Box, shotPreview = preview });
        // The choice button was made without a click handler; ShotList gives it one that opens the
        // list.
        ShotList(panel, chosen, preview);
        return preview;
    }

    /// <summary>The 22 strokes by their display names, over everything until one is chosen or the developer clicks beside it.</summary>
    static void ShotList(Box panel, Button chosen, ShotPreviewController preview)
    {
        var screen = Ui.Screen("Stroke list", SortOrders.Loading);
        var overlay = screen.Scrim().With(new DropdownOverlayBehaviour());
        var card = screen.Card("STROKES", 900, 760);
        var names = ShotPreviewController.shotList.Keys.ToList();
        void Shown(bool isShown) => screen.SceneObject.SetActive(isShown);
        for (var i = 0; i < names.Count; i++)
        {
            // A copy for each pass, because the click handler runs long after the loop. A handler
            // that read names[i] would find i already at names.Count, past the end.
            var name = names[i];
            // Integer division picks the column and the remainder the row, eleven to a column.
            // Item 13 lands in column 1, row 2, at x 420, y 112. A 23rd stroke would open a third
            // column at x 840, too wide for the card of 900.
            card.Body.Button(name, () =>
            {
                Shown(false);
                preview.SelectShot(name);
                chosen.Caption().Text = name;
            }, ButtonStyle.Quiet).Named($"Stroke {name}").At(Anchor.TopLeft, i / 11 * 420, i % 11 * 56, 410, 50);
        }

        overlay.onOverlayClicked = () => Shown(false);
        chosen.onClick = () => Shown(true);
        Shown(false);
    }

    static void RatioPad(Box panel, ElbowAnimationEditor editor)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(390, 290, 20);
        card.Label("RATIO", TextStyle.Caption).Top(40, 12, 20);
        var pad = card.Block(Palette.Raised).Named("Ratio pad").At(Anchor.Top, 0, 60, 2 * ShotPreviewRatioHandle.HalfSide, 2 * ShotPreviewRatioHandle.HalfSide);
        pad.Block(Palette.Muted).At(Anchor.Centre, 0, 0, 2, 300);
        pad.Block(Palette.Muted).At(Anchor.Centre, 0, 0, 300, 2);
        var handle = pad.Image(Shapes.Disc, Palette.Gold).Named("Ratio handle").At(Anchor.Centre, 0, 0, 36, 36).With(new ShotPreviewRatioHandle());
        // Infinity equals no finite time, so a comparison of the remembered time with the current
        // one finds them different even while the animation stands still, and the new ratio is not
        // passed over.
        handle.onMoved = ratio => (editor.ratioX, editor.ratioY, editor.lastNormalizedTime) = (ratio.posX, ratio.posY, float.PositiveInfinity);
    }

    /// <summary>"Replace NAME?", over everything, when a key would overwrite an elbow file that this run did not write.</summary>
    static void ReplaceDialog(ElbowAnimationEditor editor)
    {
        var dialog = Ui.Screen("Replace elbow file", SortOrders.Loading);
        dialog.Scrim();
        var card = dialog.Card("Replace?", 760, 300);
        card.Body.Paragraph("This file was not written by this run of the tool. The keys stay here until it is replaced.", TextStyle.Body).Top(90);
        void Shown(bool isShown) => dialog.SceneObject.SetActive(isShown);
        // The only path here that saves with replaceConfirmed set. The dialogue is hidden before
        // the save, so if the save asked again, the question would stay on screen.
        card.Body.Button("Replace", () =>
        {
            Shown(false);
            editor.SaveAnimation(replaceConfirmed: true);
        }, ButtonStyle.Danger).At(Anchor.BottomRight, 0, 0, 220, Spacing.ButtonHeight);
        card.Body.Button("Keep it", () => Shown(false)).At(Anchor.BottomLeft, 0, 0, 220, Spacing.ButtonHeight);
        // Plain assignment, so this replaces a handler set earlier. The title is written before
        // the dialogue is shown, and so names the file now in question.
        editor.onReplaceAsked = name =>
        {
            card.Title.Text = $"Replace {name}?";
            Shown(true);
        };
        Shown(false);
    }
}
