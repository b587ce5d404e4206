/*
 * Assembles the layers of a kit and the controllers that choose what goes into them. Create adds
 * each layer to one canvas at the moment it is named, so the order of its statements is the
 * stacking order. Skin and Shoes compose their own smaller canvases the same way, and adding
 * layers there does not disturb the main stack. The hair colour and beard controllers are shared
 * between the parts, while option lists and lettering are shared by all kits.
 */
using SkiaSharp;

namespace Ostrevin.Content.Characters.Kits;

/// <summary>Lays out the kit's layers over <see cref="KitLayout"/> and fills the appearance tables.</summary>
public static class KitCanvas
{
    // On the shirt the middle of the chest is at x = 162 and of the back at 478.
    const string Placket = "M160 36a2.5 2.5 0 1 1 0 .1ZM160 54a2.5 2.5 0 1 1 0 .1Z";
    /// <summary>
    /// Three pieces make two stripes: the shirt's left and right edges meet at one side of the
    /// body, so that stripe is split into halves of 11, and the other lies whole around x 320.
    /// </summary>
    const string SidePiping = "M0 130H11V352H0ZM314 130H326V352H314ZM629 130H640V352H629Z";
    /// <summary>
    /// Also measured from the torso's corner, but lying above it, as the negative heights show.
    /// Moving areas in KitLayout would put these trims out of place.
    /// </summary>
    const string CuffAndCollar = "M512 -30H896V0H512ZM896 -192H1024V-96H896Z";

    /// <summary>
    /// Drawn within 30 by 22, the size of the logo's area in Create.
    /// </summary>
    const string Swift = "M0 4L30 0L14 9L26 8L4 22L10 10Z";
    /// <summary>
    /// Two stripes that taper downwards, the broad one from 22 wide to 12 and the narrow one from 5
    /// to 4.
    /// </summary>
    const string TrouserStripe = "M134 0H156L151 576H139ZM162 0H167L160 576H156Z";
    const string BattingGlovePads = "M70 6H186V26H70ZM84 62L128 78L172 62V76L128 92L84 76ZM84 128H172V158H84Z";
    const string KeepingGlovePalm = "M0 44H62V224H0ZM194 44H256V224H194ZM0 20H256V28H0Z";

    static readonly Texture Sponsor = Lettering("VELORA");

    /// <summary>
    /// Waits for the first kit before reading the teams and lettering their names; later kits reuse
    /// the result.
    /// </summary>
    static readonly Lazy<InternationalTeamNameEntry[]> CountryNames = new(() =>
    [
        .. Crests.ShippedTeams.Where(team => team.isInternational)
            .Select(team => new InternationalTeamNameEntry(team.abbreviation, Lettering(team.name.ToUpperInvariant()))),
    ]);

    public static JerseyGanerator Create()
    {
        // The layers are stacked in the order in which they are named here.
        var canvas = new PaintCanvas(KitLayout.Size, KitLayout.Size);
        // The same object goes to hair, beard and skin, so they all work from one hair colour
        // controller.
        var colors = new HairColorCustomizationController { hairColorCustomizationOptions = Haircuts.Colors };
        // Skin is added first and lies at the bottom. The pattern is only declared here, because
        // adding its layer now would put it under the shirt's fill.
        PictureLayer skin = Picture(KitLayout.Skin), pattern;
        // Its layer is added before the initialiser below, which places the beard directly over
        // the skin and under the tattoos.
        var beards = new BeardCustomizationController
        {
            beardImage = Picture(KitLayout.Head),
            hairColorCustomizationController = colors,
            beardCustomizationOptions = Beards.Options,
        };
        // Initialisers run from top to bottom, so moving a line that adds a layer restacks the
        // kit: the shirt's fill has to come before its pattern, and both before the piping, name
        // and number.
        return new()
        {
            canvas = canvas,
            skin = skin,
            skinCustomizationController = Skin(beards, colors),
            beardCustomizationController = beards,
            tatooCustomizationController = new()
            {
                neckTatoo = Picture(SKRect.Create(52, 362, 40, 46)),
                leftHandTatoo = Picture(Part(KitLayout.LeftArm, 48, 98, 96, 84)),
                rightHandTatoo = Picture(Part(KitLayout.RightArm, 48, 98, 96, 84)),
                neckTatooOptions = Tattoos.ForNeck,
                leftHandTatooOptions = Tattoos.ForArms,
                rightHandTatooOptions = Tattoos.ForArms,
            },
            hairCustomizationController = new()
            {
                hairImage = Picture(KitLayout.Head),
                hairColorCustomizationController = colors,
                hairCustomizationOptions = Haircuts.Options,
            },
            shirt = Fill(KitLayout.Torso),
            shirtPattern = pattern = Picture(KitLayout.Torso),
            shirtCustomizationController = new() { shirtImage = pattern, shirtCustomizationOptions = ShirtPatterns.Options },
            shirtSleveColor = Fill(KitLayout.Sleeve),
            shirtLine = Outline(KitLayout.Torso, Placket + SidePiping + CuffAndCollar),
            pant = Fill(KitLayout.Leg),
            pantPattern = Outline(KitLayout.Leg, TrouserStripe),
            shoes = Picture(KitLayout.Shoe),
            playerShoeGenerator = Shoes(),
            socks = Fill(KitLayout.Sock),
            batsmanGloveOuter = Fill(KitLayout.Glove),
            batsmanGloveInner = Outline(KitLayout.Glove, BattingGlovePads),
            keeperGloveOuter = Fill(KitLayout.Glove),
            keeperGloveInner = Outline(KitLayout.Glove, KeepingGlovePalm),
            playerName = canvas.Add(new TextLayer(Part(KitLayout.Torso, 402, 62, 152, 27))),
            playerNumber = canvas.Add(new TextLayer(Part(KitLayout.Torso, 408, 108, 140, 108))),
            studioLogo = Outline(Part(KitLayout.Torso, 96, 78, 30, 22), Swift),
            teamBrandingCustomizationController = new()
            {
                teamName = Picture(Part(KitLayout.Torso, 82, 130, 160, 48)),
                clubLogo = Picture(Part(KitLayout.Torso, 190, 66, 48, 48)),
                teamNameEntries = CountryNames.Value,
                defaultClubPattern = Sponsor,
            },
        };

        // Each call adds another layer, so a layer needed in two places has to be kept in a
        // variable, as the pattern is.
        PictureLayer Picture(SKRect area) => canvas.Add(new PictureLayer(area));
        FillLayer Fill(SKRect area) => canvas.Add(new FillLayer(area));
        OutlineLayer Outline(SKRect area, string outline) => canvas.Add(new OutlineLayer(area, outline));
    }

    /// <summary>
    /// Offsets count from the area's corner. The name starts at 402 and is 152 wide, which centres
    /// it on 478, the middle of the back; the team name, from 82 and 160 wide, centres on 162.
    /// </summary>
    static SKRect Part(SKRect area, float x, float y, float width, float height) =>
        SKRect.Create(area.Left + x, area.Top + y, width, height);

    /// <summary>
    /// Has the same 160 by 48 size as the team name's place on the chest. Names of more than eight
    /// characters, spaces included, drop from size 35 to 27.
    /// </summary>
    static Texture Lettering(string text) =>
        Brush.Paint(160, 48, brush => brush.Text(text, 79, 41, text.Length > 8 ? 27 : 35, 150, Color.White, Face.Headline));

    static SkinCustomizationController Skin(BeardCustomizationController beards, HairColorCustomizationController colors)
    {
        // The layers below use their KitLayout areas unshifted on this smaller canvas, which
        // relies on the skin area starting at the kit's top left corner. Brows lie over the skin
        // and the beard over both.
        var canvas = new PaintCanvas((int)KitLayout.Skin.Width, (int)KitLayout.Skin.Height);
        return new()
        {
            canvas = canvas,
            skinBase = canvas.Add(new PictureLayer(KitLayout.Skin)),
            eyebrowImage = canvas.Add(new PictureLayer(KitLayout.Head, Eyes.BrowPaint)),
            beardImage = canvas.Add(new PictureLayer(KitLayout.Head)),
            skinOptions = Complexions.Options,
            beardCustomizationController = beards,
            hairColorCustomizationController = colors,
        };
    }

    static PlayerShoeGenerator Shoes()
    {
        // Starts at zero instead of at the shoe's place in the kit, so the outlines below are in
        // the shoe's own coordinates.
        var whole = SKRect.Create(KitLayout.Shoe.Size);
        var canvas = new PaintCanvas((int)whole.Width, (int)whole.Height);
        // Later layers cover earlier ones, so the laces lie over their holes and the sole over the
        // stitches. The six laces step 22 to the right and shorten by 3 each: the first is at 142
        // and 40 long, the last at 252 and 25 long.
        return new()
        {
            canvas = canvas,
            shoeBase = canvas.Add(new FillLayer(whole)),
            shoeUpper = Outline("M0 50Q70 60 90 160H0ZM384 0H312Q280 80 310 160H384Z"),
            padding = Outline("M0 0H120V56Q60 72 0 40ZM120 150L170 76H186L142 150ZM156 150L200 80H216L178 150Z"),
            laceHoles = Outline("M130 0H276V30Q210 52 130 48Z"),
            laces = Outline(string.Concat(Enumerable.Range(0, 6).Select(lace => $"M{142 + lace * 22} 0h10v{40 - lace * 3}h-10Z"))),
            stitches = Outline("M0 146H384V149H0Z"),
            sole = Outline("M0 156H384V224H0Z"),
        };

        OutlineLayer Outline(string outline) => canvas.Add(new OutlineLayer(whole, outline));
    }
}
