/*
 * Posts pointer and key input at points of the window and checks which widget responds. Input is
 * queued by Post and handled in the next Step; Stroke does both for a press, its moves and the
 * release. Most tests put a counting button in the bottom left corner, where Inside hits it and
 * Outside misses.
 */
namespace Ostrevin.Engine.Tests.Interface;

public sealed class PointerTests : InterfaceTest
{
    static readonly Vector2 Inside = new(50, 50);
    static readonly Vector2 Outside = new(500, 500);

    /// <summary>
    /// Starts at zero in every test, as xUnit makes a new instance for each.
    /// </summary>
    int clicks;

    [Fact]
    public void AButtonClicksOnlyWhenUsableUncoveredAndReleasedInside()
    {
        var button = CountingButton(Root);
        // Let go outside, then pressed outside: neither is a click, as both ends must be on the
        // button.
        Stroke(Inside, Outside);
        Stroke(Outside, Inside);
        button.Interactable = false;
        Stroke(Inside);
        button.Interactable = true;
        var cover = Canvas.Create("Overlay", sortOrder: 1);
        cover.Box.BlocksPointer = true;
        Stroke(Inside);
        Assert.Equal(0, clicks);
        // The button is usable again but lies under the overlay, so the probe must leave it out
        // too.
        Assert.Empty(InterfaceProbe.Usable());

        cover.SceneObject.SetActive(false);
        Stroke(Inside, new Vector2(80, 80));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheRightButtonMovesThePointerButPressesNoControl()
    {
        CountingButton(Root);
        Input.PostSecondary(PointerAction.Down, Inside);
        Step();
        Assert.True(Input.IsSecondaryHeld && Input.WasSecondaryPressed && !Input.IsPointerHeld);
        Assert.Equal(Inside, Input.PointerPosition);

        Input.Post(PointerAction.Move, Outside);
        Step();
        // The press is reported for one frame only, while the hold lasts until the release.
        Assert.True(Input.IsSecondaryHeld && !Input.WasSecondaryPressed);
        Input.PostSecondary(PointerAction.Up, Outside);
        Step();
        Assert.False(Input.IsSecondaryHeld);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TwoClicksWithinOneFrameBothCount()
    {
        CountingButton(Root);
        // All four are queued before the one step, so they must be handled in order; keeping only
        // the last state of the pointer would lose both clicks.
        foreach (var action in new[] { PointerAction.Down, PointerAction.Up, PointerAction.Down, PointerAction.Up })
        {
            Input.Post(action, Inside);
        }

        Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AClickAfterAHandlerMovedThingsFindsThemWhereTheyAreNotWhereTheyWerePainted()
    {
        var under = CountingButton(Root);
        var over = Place(Root, 0, 0, 100, 100, new Button());
        // The first click hides the button on top, so the second click of the same frame has to
        // reach the one under it.
        over.onClick = () => over.SceneObject.SetActive(false);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1920, 1080));
        new InterfacePainter().Repaint(surface.Canvas);
        foreach (var action in new[] { PointerAction.Down, PointerAction.Up, PointerAction.Down, PointerAction.Up })
        {
            Input.Post(action, Inside);
        }

        Step();
        Assert.Equal(1, clicks);

        // The next frame was never painted, so it is looked at afresh too.
        over.SceneObject.SetActive(true);
        Stroke(Inside);
        // The top button is back and takes this click, so the count stays.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragReportsItsWholeDistanceAndGivesNoClick()
    {
        var moved = Vector2.Zero;
        Place(Root, 0, 0, 100, 100, new PointerArea { onDrag = pointer => moved += pointer.Delta, onClick = _ => clicks++ });
        Stroke(Inside, new Vector2(53, 50), Outside, new Vector2(70, 40));
        // The deltas add up to last point minus first, (70, 40) - (50, 50). The first 3 pixels are
        // included, though alone they are too few to start a drag, as the next stroke shows.
        Assert.Equal((new Vector2(20, -10), 0), (moved, clicks));

        Stroke(Inside, new Vector2(53, 50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingARowScrollsItsListAndWhatIsScrolledAwayTakesNoClick()
    {
        var window = Place(Root, 0, 0, 100, 100);
        var content = Place(window, 0, 0, 100, 300);
        // Hangs the content from the top left of the window, so its lower 200 units start out of
        // view.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        var view = window.SceneObject.Add(new ScrollView { content = content });
        CountingButton(content).Box.Position = new Vector2(0, 200);
        Assert.Equal(1, view.Position);

        Stroke(Inside, new Vector2(50, 150));
        Stroke(new Vector2(50, 150));
        // Dragging up by 100 of the 200 hidden units gives 0.5, counted from 1 at the top. The
        // button now lies above the window's edge, where the second stroke lands without effect.
        Assert.Equal((0.5f, 0), (view.Position, clicks));
    }

    [Fact]
    public void ATextEntryTakesOnlyWhatFitsAndCannotBeGivenTags()
    {
        string? entered = null;
        var label = Place(Root, 0, 0, 100, 100, new Label());
        Place(Root, 0, 0, 100, 100, new TextEntry { label = label, MaxLength = 5, onEndEdit = text => entered = text });
        Stroke(Inside);
        Input.PostText("<b>Asher");
        Input.Post(Key.Backspace);
        Step();
        Stroke(Outside);
        // The angle brackets are dropped, "bAsher" is cut to five as "bAshe", and the backspace
        // takes the e. Pressing elsewhere ends the entry.
        Assert.Equal("bAsh", entered);
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 1024 by 768 it is 0.533, so
    /// the layout is 1920 by 768 / 0.533 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void AnchorsFollowTheWindowWhichIsNeverSmallerThanTheReference(int width, int height, float layoutWidth, float layoutHeight)
    {
        Display.Resize(width, height);
        var corner = CountingButton(Root).Box;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        Assert.True(Vector2.Distance(new Vector2(layoutWidth, layoutHeight), Root.Box.Extent) < 0.01f);

        // Strokes are in window pixels and not in layout units, and so is ScreenCentre.
        Stroke(new Vector2(width - 5, height - 5));
        Stroke(corner.ScreenCentre);
        Assert.Equal(2, clicks);
    }

    Button CountingButton(Widget parent) => Place(parent, 0, 0, 100, 100, new Button { onClick = () => clicks++ });
}
