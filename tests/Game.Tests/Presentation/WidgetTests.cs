/*
 * Checks by direct calls how a selector moves and announces its options, and how several holders
 * share one freeze of time.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class WidgetTests : StageTest
{
    readonly Canvas screen;

    public WidgetTests() => screen = Ui.Screen("Screen", SortOrders.Menu);

    [Fact]
    public void ASelectorWrapsBothWaysAndAnnouncesAllButASilentMove()
    {
        var selector = screen.Selector("Overs", "2", "5", "10");
        var announced = "";
        selector.onOptionChanged += option => announced += $"{option.label} ";
        Step();

        // From "2", back wraps to "10", forward wraps to "2", and the index change lands on "5".
        // Id 99 moves nothing and announces nothing.
        selector.previousButton.onClick!();
        selector.nextButton.onClick!();
        selector.ChangeActiveIndex(1);
        selector.SetOptionById(99);
        Assert.Equal(("10 2 5 ", "5"), (announced, selector.selectionLabel!.Text));
    }

    [Fact]
    public void TimeStaysFrozenUntilTheLastHolderLetsGoAndThenKeepsItsSpeed()
    {
        var (menu, shop) = (screen.Group("Menu"), screen.Group("Shop"));
        Time.Scale = 0.5f;
        TimeFreeze.Hold(shop);
        TimeFreeze.Hold(menu);
        TimeFreeze.Hold(menu);
        TimeFreeze.Release(shop);
        // Holders are not simply counted: releasing the shop twice leaves the menu's hold in
        // place, and one release ends the menu's two.
        TimeFreeze.Release(shop);
        Assert.Equal(0, Time.Scale);

        TimeFreeze.Release(menu);
        Assert.Equal(0.5f, Time.Scale);
    }
}
