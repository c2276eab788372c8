/*
 * Changes the guild's name, emblem and slogan, each behind a message box that shows its price.
 * Each button runs as a chain of callbacks, so its method returns at once and the work happens
 * only as the player answers. Nothing is written before the last answer: the name waits for
 * ReqChangeName's callback, the emblem for a second OK, and the slogan for a text that passes the
 * length check.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelManagement
{
    public const int PriceRename = 500;
    public const int PriceEmblem = 5;
    public const int PriceSlogan = 50;
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units: a composed Hangul syllable takes 1,
    /// many emoji take 2.
    /// </summary>
    public const int SloganMax = 30;

    /// <summary>A new guild name for 500 diamonds, taken only once the server accepts the name.</summary>
    public void Btn_GuildName() =>
        MessageBox.inst.Show(MessageBoxType.OK, "길드명을 변경합니다.".Localize(), new DataResourceMsg(ResourceType.Dia, PriceRename, true),
            callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                User.inst.ReqChangeName(() =>
                {
                    User.inst.AddDia(-PriceRename);
                    Analytics.Log("change_name");
                });
            });

    /// <summary>A random emblem design for 5 diamonds, previewed; declining keeps the old emblem and the price.</summary>
    public void Btn_Emblem() =>
        MessageBox.inst.Show(MessageBoxType.OK, "길드의 새로운 엠블럼 디자인을 받아보시겠습니까?".Localize(),
            new DataResourceMsg(ResourceType.Dia, PriceEmblem), callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                // Held only in this local until the second OK, so the design stored in Data.emblem
                // is exactly the one previewed.
                var design = GuildEmblem.MakeNewEmblemString();
                var preview = Prefabs.Instantiate(GuildEmblem.TemplatePath, Node);
                preview?.Get<GuildEmblem>()?.Renew(design);
                Analytics.Log("change_emblem");
                MessageBox.inst.Show(MessageBoxType.OK, "이 디자인으로 엠블럼을 교체합니까?".Localize(), go: preview, callback: answer =>
                {
                    if (answer != MessageBoxResult.OK) return;
                    Data.emblem = design;
                    Ambient.Find<PanelHead>()?.Refresh_Emblem();
                    Toast.inst.Show("엠블럼을 교체하였습니다.".Localize());
                });
            });

    /// <summary>The guild's slogan: free while empty, else 50 diamonds, at most 30 characters; the price is fixed on the press.</summary>
    public void Btn_Slogan()
    {
        var slogan = Data.slogan;
        // Both dialogs reuse the message and the final charge reuses this price: an empty slogan
        // gives 0, any other gives 50.
        var price = string.IsNullOrEmpty(slogan) ? 0 : PriceSlogan;
        var message = "WannaChangeSlogan".LocalizeFormat(SloganMax, string.IsNullOrEmpty(slogan) ? "-" : StringEx.Literal(slogan));
        MessageBox.inst.Show(MessageBoxType.OK, message, new DataResourceMsg(ResourceType.Dia, price, true), callback: r =>
        {
            if (r != MessageBoxResult.OK) return;
            var prompt = Common_InputField.inst;
            prompt.Show(text =>
            {
                // Returning before prompt.Hide leaves the input open for another try, with nothing
                // charged: 30 units pass, 31 do not.
                if (text.Length > SloganMax)
                {
                    Toast.inst.Show("슬로건이 너무 깁니다. 현재{0}".LocalizeFormat(text.Length));
                    return;
                }
                User.inst.AddDia(-price);
                // An empty text passes the check too; the sign then shows "-" and the next change
                // costs 0.
                Data.slogan = text;
                Toast.inst.Show("슬로건 변경 완료!".Localize());
                Ambient.Find<PanelHead>()?.Refresh_Slogan();
                RefreshSign();
                prompt.Hide();
                Analytics.Log("change_slogan");
            }, message, "Enter text...".Localize(), true);
        });
    }
}
