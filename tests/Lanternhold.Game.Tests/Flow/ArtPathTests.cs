/*
 * Asks the headless game's sprite store for each picture by its resource path, so a renamed or
 * missing file fails here.
 */
using Lanternhold.Game.Tests.Toolkit;

namespace Lanternhold.Game.Tests.Flow;

/// <summary>The pictures the boot scenes and the battle field load by resource path are all shipped.</summary>
public class ArtPathTests : SceneFixture
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 10)]
    [InlineData(4, 10)]
    [InlineData(100, 10)]
    [InlineData(200, 10)]
    [InlineData(300, 5)]
    public void Every_background_of_a_field_is_shipped(int stage, int count)
    {
        // Pictures are numbered from 1, so a count of 10 asks for "BG/0 (1)" to "BG/0 (10)" on
        // stage 0.
        for (var n = 1; n <= count; n++)
        {
            var sprite = Host.Director.Sprites.Get($"BG/{stage} ({n})");
            Assert.NotNull(sprite);
            Assert.Equal(new System.Numerics.Vector2(720, 1280), sprite.Size);
        }
        // The next number must be absent. Adding a picture to a stage therefore means raising its
        // count above.
        Assert.Null(Host.Director.Sprites.Get($"BG/{stage} ({count + 1})"));
    }

    [Fact]
    public void The_boot_pictures_are_shipped()
    {
        string[] paths = ["Boot/logo", "Boot/icon", "Boot/title_art", "Boot/title_ribbon", "Boot/prologue_0", "Boot/prologue_1",
            "Boot/prologue_2", "Boot/spinner", "BG/clouds/cloud_0", "BG/clouds/cloud_1", "BG/clouds/cloud_2", "BG/clouds/cloud_3", "Icons/icon_check"];
        Assert.All(paths, p => Assert.NotNull(Host.Director.Sprites.Get(p)));
    }
}
