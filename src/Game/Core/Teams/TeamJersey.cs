/*
 * Holds a kit as plain data without logic: each colour is an object created with the jersey, so
 * none starts out null, and the two textures are whole numbers that start at 0.
 */
namespace Ostrevin.Game.Core.Teams;

/// <summary>The colours and patterns of a team's kit.</summary>
public sealed class TeamJersey
{
    public JSONColor shirtColor = new();
    public JSONColor shirtPatternColor = new();
    public JSONColor shirtLineColor = new();
    public JSONColor shirtSleveColor = new();
    public JSONColor pantColor = new();
    public JSONColor pantPatternColor = new();
    public int shirtTexture;
    public int pantTexture;
    public JSONColor shoeColor = new();
    public JSONColor shoeSoleColor = new();
    public JSONColor socksColor = new();
    public JSONColor numberColor = new();
    public JSONColor capColor = new();
    public JSONColor studioLogoColor = new();
}
