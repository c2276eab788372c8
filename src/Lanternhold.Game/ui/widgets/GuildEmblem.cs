using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A guild's emblem, drawn from its text form: seven whole numbers joined by "_", the background's red, green and blue
/// and the icon's, in percent, then the icon's number among the shipped emblem pictures. The background is this
/// object's image and the icon the image of its child "icon".
/// </summary>
public sealed partial class GuildEmblem : Component
{
    /// <summary>How many emblem icons ship, numbered from 1.</summary>
    public const int IconCount = 155;

    /// <summary>The template of a stand-alone emblem, as large as a message box's picture.</summary>
    public const string TemplatePath = "Prefabs/emblem";

    /// <summary>
    /// The resource of icon <paramref name="number"/>, or null when no such picture ships. The number comes from a
    /// record, so it only ever selects; it never becomes part of a path by itself.
    /// </summary>
    public static string? IconPath(string number)
    {
        if (number.Length is 0 or > 3 || !number.All(char.IsAsciiDigit)) return null;
        var n = int.Parse(number, CultureInfo.InvariantCulture);
        return n is >= 1 and <= IconCount ? IconPaths[n - 1] : null;
    }

    static readonly string[] IconPaths = [.. Enumerable.Range(1, IconCount).Select(i => $"Emblems/_ ({i})")];

    /// <summary>
    /// Draws <paramref name="emblem"/>. An empty text, fewer than seven fields or a colour that is not a number leaves
    /// the emblem as it was; an icon number that names no shipped picture keeps the icon it showed.
    /// </summary>
    public void Renew(string? emblem)
    {
        if (string.IsNullOrEmpty(emblem)) return;
        var f = emblem.Split('_');
        if (f.Length < 7) return;
        var c = new float[6];
        for (var i = 0; i < 6; i++)
        {
            if (!int.TryParse(f[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var p)) return;
            c[i] = p * 0.01f;
        }
        if (Node.Get<Image>() is { } back) back.Color = new Color(c[0], c[1], c[2], 1);
        if (Node.Child("icon")?.Get<Image>() is not { } icon) return;
        icon.Color = new Color(c[3], c[4], c[5], 1);
        if (IconPath(f[6]) is { } path) icon.Sprite = Director?.Sprites.Get(path) ?? Ambient.Director?.Sprites.Get(path);
    }

    /// <summary>A new random emblem: six colour percents from 0 to 99 and an icon from 1 to 155.</summary>
    public static string MakeNewEmblemString()
    {
        var v = new int[7];
        for (var i = 0; i < 6; i++) v[i] = 0.Random(100);
        v[6] = 1.Random(IconCount + 1);
        return string.Join("_", v.Select(x => x.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>An emblem object of <paramref name="size"/>: the shield's back and its icon.</summary>
    public static Node Make(string name, float size)
    {
        var icon = Toolkit.Ui.Ui.Picture("icon").Sized(size * 0.62f, size * 0.62f).At(0, size * 0.02f);
        var node = Toolkit.Ui.Ui.Picture(name, "Emblems/back").Sized(size, size);
        node.AddChild(icon);
        node.AddChild(Toolkit.Ui.Ui.Picture("rim", "Emblems/rim").Sized(size, size));
        node.Add<GuildEmblem>();
        return node;
    }

    /// <summary>A stand-alone emblem, the top bar's shield at the size of a message box's picture.</summary>
    [Template(TemplatePath)]
    static Node Template() => Make("emblem", Toolkit.Ui.Theme.U(21));

    /// <summary>
    /// An emblem for a row that may have no guild behind it yet: a night-dark shield with no icon until
    /// <see cref="Renew"/> gives it one.
    /// </summary>
    public static Node MakeBlank(string name, float size)
    {
        var node = Make(name, size);
        node.Get<Image>()!.Color = Toolkit.Ui.Theme.Night;
        node.Child("icon")!.Get<Image>()!.Color = Color.Clear;
        return node;
    }
}
