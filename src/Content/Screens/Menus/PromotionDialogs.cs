/*
 * Builds both promotion prompts on one screen and hands their panels and buttons to a
 * PromotionActionsController. Prompt makes each one as a hidden panel; the screen itself stays
 * visible, so the controller works with the panels. No button has a click action here.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The two prompts: to rate the game, and to follow it.</summary>
public static class PromotionDialogs
{
    public static PromotionActionsController Build()
    {
        var screen = Ui.Screen("Prompts", SortOrders.Dialog);
        // The tuple is taken apart by position and its last three items are all buttons, so a
        // swapped order would still compile and wire the wrong answer.
        var (review, rate, reviewLater, reviewNever) = Prompt(screen, "ENJOYING THE GAME?", Icons.Star,
            "If you like playing, a rating helps other players find it.", "RATE IT");
        var (social, follow, socialLater, socialNever) = Prompt(screen, "FOLLOW US", Icons.Share,
            "News of new grounds, teams and modes comes first to those who follow the game.", "FOLLOW");
        return screen.With(new PromotionActionsController
        {
            reviewPromotionActions = review,
            socialPromotionActions = social,
            reviewButton = rate,
            reviewCancelButton = reviewLater,
            reviewCancelPermanentButton = reviewNever,
            socialButton = follow,
            socialCancelButton = socialLater,
            socialCancelPermanentButton = socialNever,
        });
    }

    static (SceneObject Panel, Button Accept, Button Later, Button Never) Prompt(Widget screen, string title, Sprite icon, string text, string accept)
    {
        var panel = screen.Group(title).Hidden();
        // The scrim lies inside the panel, so it is hidden and shown with its prompt.
        panel.Scrim();
        var card = panel.Card(title, 900, 420, icon);
        card.Frame.SlidesIn(0, -40);
        card.Body.Paragraph(text, TextStyle.Body, Align.Centre).Top(120);
        var answers = card.Body.Group("Answers").Bottom(Spacing.ButtonHeight);
        var never = answers.Button("NEVER", style: ButtonStyle.Quiet).Column(0, 3, Spacing.Gap);
        var later = answers.Button("LATER", style: ButtonStyle.Normal).Column(1, 3, Spacing.Gap);
        var yes = answers.Button(accept, style: ButtonStyle.Primary).Column(2, 3, Spacing.Gap);
        // The order here is accept, later, never, the reverse of the columns on the card.
        return (panel.SceneObject, yes, later, never);
    }
}
