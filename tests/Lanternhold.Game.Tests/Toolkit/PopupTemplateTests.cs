/*
 * Builds each listed template and looks up, by path, the parts named beside it, so renaming or
 * moving a node in a template fails here. The error log and the list of missing pictures are read
 * only after the host has run for a moment, so that trouble arising in those first frames is
 * caught along with trouble from building.
 */
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Toolkit;

public class PopupTemplateTests : SceneFixture
{
    [Theory]
    [InlineData("Prefabs/dialog", "bg", "left", "mid", "right", "name/text", "dialog/text")]
    [InlineData("Prefabs/Library/Loading", "image", "txt")]
    [InlineData("Prefabs/UI/Clippy", "image", "bubble/txt", "bubble/btn")]
    [InlineData("Prefabs/Library/Common_LittleMenu", "Button_ESC", "Image_grid")]
    [InlineData("Prefabs/Library/Common_Button", "Text")]
    [InlineData("Prefabs/Library/Common_ScrollView", "frame/title/txt", "frame/title/btn_esc", "frame/scroll/Viewport/Content")]
    [InlineData("Prefabs/Library/Popup_StarRating", "Image_frame/Contents/stars", "Image_frame/Contents/btn_submit", "Image_frame/btn_esc")]
    public void Each_template_has_its_named_parts_and_all_its_pictures(string path, params string[] parts)
    {
        var node = Prefabs.Instantiate(path)!;
        Host.Run(0.1f);
        Assert.All(parts, p => Assert.NotNull(node.Find(p)));
        Assert.Empty(Errors());
        Assert.Empty(Host.Director.Sprites.MissingPaths);
    }
}
