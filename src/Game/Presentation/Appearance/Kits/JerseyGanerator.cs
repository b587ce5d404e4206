/*
 * Sets up the many layers of one kit canvas and turns them into a texture. UpdateJerseyParts does
 * the setting: team colours, then the player if there is one, then branding, shirt pattern and
 * gloves. GenerateTexture follows it with a new texture from Compose, while CreateJersey only
 * redraws the live one from the layers as they stand. The kit editor changes these same layers
 * through MeshService, so they hold whatever the latest caller set.
 */
namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>The skin colour that goes by a name in a player's record.</summary>
public sealed record RaceSkinColor(string race, Color color);

/// <summary>Composes the one texture that holds a player's kit and skin.</summary>
public sealed class JerseyGanerator : QualityFollower
{
    public required PaintLayer shirt, shirtPattern, shirtLine, shirtSleveColor, pant, pantPattern, socks, studioLogo;
    public required PaintLayer batsmanGloveOuter, batsmanGloveInner, keeperGloveOuter, keeperGloveInner;
    public required PictureLayer skin, shoes;
    public required TextLayer playerNumber, playerName;
    public required HairCustomizationController hairCustomizationController;
    public required BeardCustomizationController beardCustomizationController;
    public required TatooCustomizationController tatooCustomizationController;
    public required SkinCustomizationController skinCustomizationController;
    public required TeamBrandingCustomizationController teamBrandingCustomizationController;
    public required ShirtCustomizationController shirtCustomizationController;
    public required PlayerShoeGenerator playerShoeGenerator;
    public IReadOnlyList<RaceSkinColor> skinColors = [];

    public static JerseyGanerator instance => MeshService.instance.jerseyGanerator;

    /// <summary>A new texture, which the caller owns. Without a player only the team's layers change.</summary>
    public Texture GenerateTexture(Team team, Player? player, PlayerType type)
    {
        UpdateJerseyParts(team, player, type);
        return canvas.Compose();
    }

    /// <summary>Redraws the canvas's live texture, which the editors' models wear.</summary>
    public void CreateJersey() => canvas.Render();

    /// <summary>
    /// Without a player, the skin, name, number, hair, beard and tattoos of the last player shown
    /// stay on the layers.
    /// </summary>
    public void UpdateJerseyParts(Team team, Player? player, PlayerType type)
    {
        ColourKit(team.jersey);
        if (player is not null)
        {
            ShowPlayer(player, type);
        }

        if (team.isInternational)
        {
            teamBrandingCustomizationController.UpdateInternationalTeamLogo(team);
        }
        else
        {
            teamBrandingCustomizationController.UpdateClubTeamLogo(TeamService.GetTeamLogo(team));
        }

        // An id that matches no pattern leaves the picture already on the layer, yet is still
        // recorded as the current id.
        shirtCustomizationController.UpdateShirtOption(team.jersey.shirtTexture);
        // Both pairs are set on each call, so gloves left from an earlier batsman or keeper vanish
        // when a bowler or fielder is drawn.
        batsmanGloveOuter.isShown = batsmanGloveInner.isShown = type == PlayerType.Batsman;
        keeperGloveOuter.isShown = keeperGloveInner.isShown = type == PlayerType.WicketKeeper;
    }

    /// <summary>
    /// The name must match exactly, including case. The first match wins, and an unknown name gives
    /// white.
    /// </summary>
    public Color GetSkinColor(string race) => skinColors.FirstOrDefault(entry => entry.race == race)?.color ?? Color.White;

    /// <summary>A paler shade of the skin's colour.</summary>
    public Color GetEyeColor(string race)
    {
        const float Paler = 0.15f;
        (var hue, var saturation, var value) = GetSkinColor(race).ToHsv();
        // Less saturation with more value moves the colour towards white while the hue stays. A
        // saturation of 0.5 and a value of 0.7 become 0.35 and 0.85.
        return Color.FromHsv(hue, saturation - Paler, value + Paler);
    }

    /// <summary>Sleeves that were cut from the same cloth as the shirt stay so; contrasting ones keep their colour.</summary>
    public void ColourShirt(Color color, TeamJersey jersey)
    {
        shirt.color = color;
        // The comparison uses the colours in the jersey record, not those on the layers, so
        // setting shirt.color just above doesn't disturb it.
        shirtSleveColor.color = jersey.shirtSleveColor.toColor() == jersey.shirtColor.toColor() ? color : shirtSleveColor.color;
    }

    public void ColourLettering(Color color) =>
        playerName.color = playerNumber.color = teamBrandingCustomizationController.teamName.color = color;

    /// <summary>
    /// Sets the sleeves straight from the record, unlike ColourShirt, since a whole kit brings its
    /// own sleeve colour.
    /// </summary>
    void ColourKit(TeamJersey jersey)
    {
        shirt.color = jersey.shirtColor.toColor();
        shirtLine.color = jersey.shirtLineColor.toColor();
        shirtPattern.color = jersey.shirtPatternColor.toColor();
        shirtSleveColor.color = jersey.shirtSleveColor.toColor();
        pant.color = jersey.pantColor.toColor();
        pantPattern.color = jersey.pantPatternColor.toColor();
        shoes.texture = playerShoeGenerator.GetShoeTexture(jersey.shoeColor.toColor());
        socks.color = jersey.socksColor.toColor();
        ColourLettering(jersey.numberColor.toColor());
        studioLogo.color = jersey.studioLogoColor.toColor();
        // Gloves take the cap's colour for each player type, even while hidden; UpdateJerseyParts
        // decides which pair shows.
        batsmanGloveInner.color = keeperGloveOuter.color = jersey.capColor.toColor();
    }

    void ShowPlayer(Player player, PlayerType type)
    {
        // The skin is composed on its own canvas first and enters this one as a finished picture,
        // already carrying the soft shadow of eyebrows and beard. The beard layer set below adds
        // the beard itself.
        skin.texture = skinCustomizationController.GetSkinTexture(player.appearance, type);
        // Invariant casing keeps the lettering the same whatever the device's language; under
        // Turkish rules a small i would become a dotted capital.
        playerName.text = player.lastName.ToUpperInvariant();
        playerNumber.text = $"{player.jerseyNumber}";
        hairCustomizationController.ApplyCustomization(player.appearance);
        beardCustomizationController.ApplyBeardCustomization(player.appearance);
        tatooCustomizationController.UpdateTatoos(player.appearance);
    }
}
