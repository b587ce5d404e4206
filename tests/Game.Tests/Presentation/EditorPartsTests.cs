/*
 * Checks two building blocks of the editors without opening a menu: the colour found at a point of
 * the ink area, and the camera's glide towards a target.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class EditorPartsTests : StageTest
{
    [Theory]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(0, 0.5f, 1, 1, 1)]
    [InlineData(0.2f, -0.5f, 0, 0, 0)]
    [InlineData(0.2f, 0.25f, 0.625f, 0.875f, 1)]
    [InlineData(-0.2f, 0, 0.25f, 1, 0.75f)]
    [InlineData(-0.5f, 0, 1, 0.5f, 0.5f)]
    public void TheColourAreaMixesItsInks(float x, float y, float red, float green, float blue)
    {
        var color = CMYK.At(new(x, y)).ToColor();
        // One distance covers all three channels, so their combined error must stay within the
        // tolerance.
        Assert.Equal(0, Vector3.Distance(new(red, green, blue), new(color.R, color.G, color.B)), 0.001f);
    }

    [Fact]
    public void AGlideWatchesItsTargetAndStopsJustShortOfTheEnd()
    {
        var target = new SceneObject("Target").Transform;
        target.Position = new(10, 0, 0);
        var glide = new SceneObject("Camera").Add(new CharacterCustomizationCameraPreview { animationDuration = 0.5f });
        glide.SetCharacterView(target, new(0, 0, 2));
        Step(60);

        // The target stands at 10, and the glide must come within one unit of it without passing
        // it.
        Assert.InRange(glide.Transform.Position.X, 9, 10);
        Assert.Equal(0, Vectors.Angle(glide.Transform.Forward, target.Position - glide.Transform.Position), 0.1f);
    }
}
