/*
 * Dresses a character model as an umpire by sending a made-up team and player through the same kit
 * canvas that takes a team's jersey. PutOn picks one of the fixed looks, adjusts the canvas,
 * composes it into a texture for the model, then adds lighting, eyebrow tint and face shape. The
 * kit, the lighting and the blend maps all use the same look, so the painted face and the modelled
 * one agree.
 */
namespace Ostrevin.Content.Characters.Kits;

/// <summary>Dresses the umpires, who belong to no team: a coral shirt, black trousers and greying hair.</summary>
public static class UmpireDress
{
    static readonly Color Shirt = Color.Hex(0xf0605d), Black = Color.Hex(0x1c1e26), GreyHair = Color.Hex(0x8d8a86);

    /// <summary>
    /// Holds only a jersey. It reads the colours above, so it must stay below them.
    /// </summary>
    static readonly Team Officials = new()
    {
        jersey = new()
        {
            shirtColor = new(Shirt),
            shirtSleveColor = new(Shirt),
            shirtLineColor = new(Black),
            shirtTexture = 0,
            pantColor = new(Black),
            pantPatternColor = new(Black),
            socksColor = new(Black),
            shoeColor = new(Color.White * 0.92f),
            numberColor = new(Color.White),
            studioLogoColor = new(Color.White),
        },
    };

    static readonly PlayerAppearance[] Men =
    [
        new() { skinColorId = 1, hairStyleId = 1, beardStyleId = 0, faceAppearance = Face(cheeks: 90, jaw: 80, nose: 70) },
        new() { skinColorId = 3, hairStyleId = 2, beardStyleId = 5, faceAppearance = Face(cheeks: 65, jaw: 45, nose: 60) },
    ];

    public static void PutOn(CharacterLOD parts, int number)
    {
        // Umpires 1 and 2 get the first and second look, and 3 wraps round to the first. The
        // number must not be below -1, or the remainder is a negative index.
        var looks = Men[(number + 1) % Men.Length];
        var kit = KitCanvas.Create();
        kit.UpdateJerseyParts(Officials, new Player { lastName = "Umpire", appearance = looks }, PlayerType.Fielder);
        // The number and hair are changed after the jersey update and before Compose, so that the
        // composed dress shows them.
        kit.playerNumber.isShown = false;
        kit.hairCustomizationController.hairImage.color = kit.beardCustomizationController.beardImage.color = GreyHair;
        var dress = kit.canvas.Compose();
        dress.MayBePacked = true;
        parts.WearKit(dress);
        parts.WearLighting(BodyShading.Generator().GenerateLightTextureBlit(looks.faceAppearance, PlayerType.Fielder));
        parts.TintEyebrows(GreyHair * 0.6f);
        foreach (var band in parts.wristbands)
        {
            band.SceneObject.SetActive(false);
        }

        // Each map takes the feature it stands for from the look and applies that value to the
        // high-poly model.
        foreach (var map in FaceShapes.BlendMaps)
        {
            map.Apply(parts.highPoly, null, looks.faceAppearance.GetFeatureValue(map.playerCustomizationType));
        }
    }

    /// <summary>
    /// One nose value sets both width and height; chin, lips and ears are the same for every
    /// umpire.
    /// </summary>
    static PlayerFaceAppearance Face(int cheeks, int jaw, int nose) =>
        new() { cheeks = cheeks, jaw = jaw, chin = 50, lips = 30, noseWidth = nose, noseHeight = nose, earSize = 75 };
}
