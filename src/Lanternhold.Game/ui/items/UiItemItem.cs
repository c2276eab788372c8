using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The item slot shown everywhere an item is: its picture on a frame in its rareness colour, pips for the rareness so it
/// reads without colour, the row level, enhancement and injection, a stack count, the keep lock and the new mark.
/// </summary>
public sealed partial class UiItemItem : Component
{
    public int order;
    public DataItem data = new();
    public DataMember? target;
    public Button? btn;
    public Node? frame, go_new, go_lock, go_selected, pips;
    public Image? img_frame, img_grade, img_icon;
    public Label? txt_power, txt_count, txt_enhancement, txt_mana;

    /// <summary>A small slot (a row's equipment) leaves out the level.</summary>
    public bool compact;

    protected override void OnCreate() => CheckSelect(false);

    /// <summary>Binds an owned item (or none); a click runs <paramref name="cb"/>, and the slot is only pressable with one.</summary>
    public void Init(DataItem? data, Action? cb, DataMember? target)
    {
        this.data = data ?? new DataItem();
        this.target = target;
        btn!.OnClick.RemoveAdded();
        btn.Interactable = cb != null;
        if (cb != null) btn.OnClick.Add(cb);
        if (data is not { key.Length: > 0 })
        {
            frame!.SetActive(false);
            img_frame!.Color = ColorPreset.dark;
            go_new!.SetActive(false);
            txt_power!.Node.SetActive(false);
            txt_enhancement!.Node.SetActive(false);
            txt_count!.Node.SetActive(false);
            go_lock!.SetActive(false);
            ShowPips(0);
            return;
        }
        var row = data.Meta;
        frame!.SetActive(true);
        img_icon!.Sprite = row.SpritePath is { } path ? Ambient.Director?.Sprites.Get(path) : null;
        var colour = ColorPreset.rare[Math.Clamp(data.rare, 0, ColorPreset.rare.Length - 1)];
        img_grade!.Color = colour;
        img_frame!.Color = colour;
        go_new!.SetActive(data.isNew);
        txt_power!.Node.SetActive(!compact);
        txt_power.Text = "Lv." + row.lv.ToString(CultureInfo.InvariantCulture);
        txt_enhancement!.Node.SetActive(true);
        // A small slot keeps its one line legible: the injection is left to the info pane.
        txt_enhancement.Text = compact ? EnhancementText(data.ehc, 0) : EnhancementText(data.ehc, data.mana);
        var stack = row.type == ItemType.ETC && data.cnt > 1;
        txt_count!.Node.SetActive(stack);
        txt_count.Text = "x" + data.cnt.ToString(CultureInfo.InvariantCulture);
        go_lock!.SetActive(data.notSell);
        ShowPips(data.rare);
    }

    /// <summary>A currency or reward by its type word and count.</summary>
    public void Init(string type, int count)
    {
        btn!.OnClick.RemoveAdded();
        btn.Interactable = true;
        go_new!.SetActive(false);
        txt_power!.Node.SetActive(false);
        txt_enhancement!.Node.SetActive(false);
        go_lock!.SetActive(false);
        frame!.SetActive(true);
        img_icon!.Sprite = Util_UI.GetIcon(type);
        img_grade!.Color = ColorPreset.rare[0];
        img_frame!.Color = ColorPreset.rare[0];
        txt_count!.Node.SetActive(true);
        txt_count.Text = string.Format(CultureInfo.InvariantCulture, "x{0:n0}", count);
        ShowPips(0);
    }

    /// <summary>"+3" for the enhancement, then the injection in cyan; empty when both are 0.</summary>
    public static string EnhancementText(int ehc, int mana)
    {
        var s = ehc > 0 ? "+" + ehc.ToString(CultureInfo.InvariantCulture) : "";
        if (mana > 0) s += "<color=cyan>+" + mana.ToString(CultureInfo.InvariantCulture) + "</color>";
        return s;
    }

    /// <summary>Marks the slot; selecting an item clears its new mark.</summary>
    public void CheckSelect(bool isSelected)
    {
        go_selected?.SetActive(isSelected);
        if (!isSelected || data is not { key.Length: > 0 }) return;
        data.isNew = false;
        go_new?.SetActive(false);
    }

    void ShowPips(int rare)
    {
        if (pips == null) return;
        for (var i = 0; i < pips.Children.Count; i++) pips.Children[i].SetActive(i < rare);
    }
}
