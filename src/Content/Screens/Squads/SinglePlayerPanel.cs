/*
 * Builds the view of one selected player and ties it to the shared kit shop. Build sets up the
 * filmed model, two skill rows, the accessory panel and the controller that owns them, then
 * subscribes to the shop and adds the purchase effect. The controller must exist before those last
 * steps, as they read its player and its buttons. The edit button is returned with no action, for
 * the squad screen's opener to connect.
 */
namespace Ostrevin.Content.Screens.Squads;

/// <summary>The squad screen's view of one player: his model on the left, his skills and kit on the right.</summary>
public static class SinglePlayerPanel
{
    public const string Layer = "ui-squad-model";

    /// <summary>
    /// The kit section is placed from this: two rows and the gap of 8 end at 216, the KIT heading
    /// runs from 230 to 266, and the accessories start at 268.
    /// </summary>
    const float SkillHeight = 104;

    /// <summary>The kit shop is the scene's one, shared by every squad screen.</summary>
    public static (SinglePlayerViewController View, Button Edit) Build(Widget details, BatsmenKitSelector kitShop)
    {
        var view = details.Group("One player").Inset(24).Hidden();
        var portrait = view.Panel(Palette.Ink).Left(420);
        portrait.Image(Shapes.Glow, Palette.Royal).At(Anchor.Centre, 0, -20, 420, 560);
        (var camera, var stand) =
            Showcase.Build("Squad model", Layer, new(-1.6f, 2.6f, 7.5f), new(0, 2, 0), 420, 540, view.Transform);
        // The camera films this layer alone, so a stand on another layer would be missing from the
        // picture.
        stand.Layer = Layers.Named(Layer);
        // The picture has the texture's own size, 420 by 540, so the model is not stretched.
        // Raised by 92, it clears the edit button, which ends at 82.
        portrait.Image(camera.TargetTexture).At(Anchor.Bottom, 0, 92, 420, 540);

        var skills = view.Group("Skills").Inset(444, 0, 0, 0);
        var controller = view.With(new SinglePlayerViewController
        {
            batsmanName = portrait.Label("", TextStyle.Heading, Align.Centre).Top(52, 14, 16),
            batsmenType = portrait.Label("", TextStyle.Caption, Align.Centre).Top(26, 64),
            bowlerType = portrait.Label("", TextStyle.Caption, Align.Centre).Top(26, 90),
            attributePresentors = [Skill(skills, PlayerSkillType.Batting), Skill(skills, PlayerSkillType.Bowling)],
            accessoryPurchaseController = AccessoryPanel.Build(skills.Group("Kit").Inset(0, 2 * SkillHeight + 60, 0, 0), rowHeight: 72),
            stand = stand.Transform,
            previewPlayerProvider = FittingRoom.Models(),
        });
        skills.Label("KIT", TextStyle.Caption, colour: Palette.Gold).Top(36, 2 * SkillHeight + 22, 12);

        // The scene's one shop serves every squad screen: only the view of the player who got the kit shows it.
        kitShop.onKitAssigned += () =>
        {
            // The view must be on show and its player must be the one the shop served. If it shows
            // player 7 when player 9 gets a kit, nothing happens here.
            if (controller.SceneObject.IsActive && controller.player is { } shown && shown.id == kitShop.targetPlayer?.id)
            {
                controller.OnKitAssigned();
            }
        };
        // The player is read at the click, not when the button is built, so the shop opens for
        // whoever is shown by then.
        skills.Button("BATTING KIT", () => kitShop.OpenWindow(controller.player), ButtonStyle.Normal, Icons.Bat)
            .At(Anchor.TopRight, 0, 2 * SkillHeight + 10, 280, 52);
        // The advert buttons are left out, so this effect is given just the coin and point buttons
        // of the two rows.
        PurchaseBurst(view, [.. controller.attributePresentors.SelectMany(row => new[] { row.coinPurchaseGraphics, row.pointUpgradeGraphics })]);
        return (controller, portrait.Button("EDIT PLAYER", icon: Icons.Edit).At(Anchor.Bottom, 0, 18, 300, 64));
    }

    /// <summary>A message that rises and fades, and confetti from the button, on every purchase made with these buttons.</summary>
    internal static void PurchaseBurst(Widget over, IReadOnlyList<Button> buttons)
    {
        var message = over.Label("PURCHASED!", TextStyle.Title, Align.Centre, Palette.Gold).At(Anchor.Centre, 0, 0, 700, 90).Shadowed();
        var confetti = over.Celebration().At(Anchor.Centre, 0, 0, 360, 360);
        over.With(new SquadPurchaseSuccessAnimator { purchaseMessage = message, uIParticleController = confetti, purchaseButtons = [.. buttons] });
    }

    static PlayerAttributePresentor Skill(Box skills, PlayerSkillType type)
    {
        // The invariant form keeps "Batting" as "BATTING" under every culture; Turkish rules would
        // give a dotted capital I.
        var name = $"{type}".ToUpperInvariant();
        var row = skills.Panel(Palette.Raised).Row((int)type, SkillHeight, 8);
        row.Label(name).At(Anchor.TopLeft, 20, 14, 200, 44);
        (var track, var bar) = row.Bar();
        track.At(Anchor.BottomLeft, 20, 22, 340, 14);

        // The three offers lie in the same spot and only the coin offer starts visible, so
        // whichever is shown must have the others hidden.
        var coins = Offer("for coins", "", ButtonStyle.Accent);
        var points = Offer("for a point", "", ButtonStyle.Primary).Hidden();
        var advert = Offer("for an advert", "FREE", ButtonStyle.Primary).Hidden();
        advert.Caption().Inset(60, 4, 20, 4);
        coins.Caption().Inset(42, 4, 18, 4);
        return row.With(new PlayerAttributePresentor
        {
            playerSkillType = type,
            attributeValue = row.Label("", align: Align.Right, colour: Palette.Gold).At(Anchor.TopLeft, 190, 14, 170, 44),
            bar = bar,
            coinPriceLabel = coins.Caption(),
            pointCountLabel = points.Caption(),
            coinPurchaseGraphics = coins,
            pointUpgradeGraphics = points,
            rewardUpgradeGraphics = advert,
            unavailableMark = coins.Image(Icons.Lock).At(Anchor.Left, 16, 0, 22, 22).SceneObject,
            skillRewardButton = new(
                advert.Spinner().At(Anchor.Left, 26, 0, 30, 30).SceneObject,
                advert.Image(Icons.Video, Palette.Ink).At(Anchor.Left, 24, 0, 34, 34).Hidden().SceneObject),
        });

        // The coin and point offers start with no text, so each button is named by skill and way
        // of paying, as in "BATTING for coins".
        Button Offer(string way, string text, ButtonStyle style) =>
            row.Button(text, style: style).Named($"{name} {way}").At(Anchor.Right, 10, 0, 184, 56);
    }
}
