using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>A card of the townsfolk window: a person's portrait, name and a line about them, or a shadow until met.</summary>
public sealed partial class SupporterListItem : Component
{
    public const string Unknown = "???";

    public Image? img_illust;
    public Label? txt_name, txt_desc;
    public string key = "";

    /// <summary>Shows person <paramref name="k"/>: lit and named once the guild has met them, a dark shape before.</summary>
    public void Init(string k)
    {
        key = k;
        var met = User.HasData && User.data.records_etc.Contains(k);
        if (img_illust != null)
        {
            img_illust.SetSprite("Illust/icon_" + k);
            img_illust.Color = met ? Color.White : Color.Black;
        }
        if (txt_name != null) txt_name.Text = met ? ("people_" + k).Localize() : Unknown;
        if (txt_desc != null) txt_desc.Text = met ? ("people_desc_" + k).Localize() : Unknown;
    }
}
