/*
 * Carries out what the member window's buttons do to the member it shows. The handlers check data
 * first, then act at once or open a message box whose callback works on the member held in d, even
 * if the window has moved on by then. Equipment actions store the old stats in stat_before, change
 * the pieces, then call Show to redraw and ShowAfter to display the difference, and that order
 * matters. A member can have a row in this window and another in the roster tab, so changes to its
 * look or name refresh both.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMember
{
    /// <summary>Rename for 20 diamonds, taken only once a free name of 1 to 12 characters is given.</summary>
    public void Btn_ChangeName()
    {
        if (!Hired) return;
        var d = data!;
        MessageBox.inst.Show(MessageBoxType.OK, "길드원에게 이름을 지어줍니다.".Localize(),
            new DataResourceMsg(ResourceType.Dia, RenameCost, isJustShowing: true), callback: r =>
            {
                // The box only displays the price; Rename takes the diamonds after the name passes
                // its checks, so backing out of the input costs nothing.
                if (r == MessageBoxResult.OK) Common_InputField.inst.Show(s => Rename(d, s), "", d.FullName, true);
            });
    }

    /// <summary>
    /// Each refusal returns before Hide, which leaves the input field open for another try with
    /// nothing charged.
    /// </summary>
    void Rename(DataMember d, string s)
    {
        // Length counts UTF-16 units, so a composed Korean syllable counts as one: 12 pass, 13 are
        // refused.
        if (s.Length > NameMax)
        {
            Toast.inst.Show("이름이 너무 깁니다.(1 ~ {0}자)".LocalizeFormat(NameMax));
            return;
        }
        // The search covers the hired roster, this member included, so entering its present nick
        // again is refused too. Candidates are not compared.
        if (User.data.members.Any(m => m.nick == s))
        {
            ToastAlert.inst.Show("같은 이름의 길드원이 있습니다.".Localize());
            return;
        }
        Toast.inst.Show("길드원의 이름이 변경되었습니다.".Localize());
        d.nick = s;
        User.inst.AddDia(-RenameCost);
        Common_InputField.inst.Hide();
        listItem!.txt_name!.Text = StringEx.Literal(s);
        PanelMembers.Current?.RowOf(d)?.Init(d);
    }

    /// <summary>A new random look for 10 diamonds, taken by the box.</summary>
    public void Btn_ChangeSkin()
    {
        if (!Hired) return;
        var d = data!;
        MessageBox.inst.Show(MessageBoxType.OK, "길드원의 외모를 무작위로 변경합니다.".Localize(), new DataResourceMsg(ResourceType.Dia, SkinCost),
            callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                var old = d.skin;
                // Draws again while the look is unchanged, so the player gets a visibly different
                // one. The count check ends the loop when the member's sex has a single look,
                // where it would otherwise run forever.
                do d.RandomSkin();
                while (d.skin == old && (d.sex == "m" ? Def.COUNT_MALE_SKIN : Def.COUNT_FEMALE_SKIN) > 1);
                Toast.inst.Show("길드원의 외모가 변경되었습니다.".Localize());
                listItem!.Init(d);
                PanelMembers.Current?.RowOf(d)?.Init(d);
                Analytics.Log("skinChange", "pot", d.PotentialSum);
            });
    }

    /// <summary>The diamonds a full stamina refill costs: 10 at none, 0 at full.</summary>
    public static int RecoveryPrice(int st) => (int)MathF.Ceiling((1 - st / (float)Def.STAMINA_MAX) * 10);

    public void BtnRecovery()
    {
        if (data is not { } d) return;
        // The price is fixed when the box opens. At full stamina it is 0 and the box gets no cost
        // at all.
        var price = RecoveryPrice(d.st);
        MessageBox.inst.Show(MessageBoxType.OK, "스태미너를 회복합니다.".Localize(),
            price > 0 ? new DataResourceMsg(ResourceType.Dia, price) : null, callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                d.st = Def.STAMINA_MAX;
                Toast.inst.Show("스태미너를 회복했습니다.".Localize());
                Analytics.Log("recovery_stamina", "memberLv", d.lv.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    "stat", d.PotentialSum.ToString(System.Globalization.CultureInfo.InvariantCulture));
            });
    }

    /// <summary>Each slot takes the strongest piece of its kind from the inventory, only when strictly stronger.</summary>
    public void AutoEquip()
    {
        if (!Hired || !User.HasData) return;
        var d = data!;
        // Must be taken before the first Use, because Co_ShowAfter subtracts it from the stats
        // after the change.
        stat_before = d.stat + new DataStats();
        for (var i = 0; i < 5; i++)
        {
            // A missing or empty slot counts as power 0, so any matching piece above 0 fills it.
            var current = i < d.equips.Length ? d.equips[i] : null;
            var best = current is { key.Length: > 0 } ? current.GetPower() : 0;
            DataItem? pick = null;
            foreach (var item in User.data.inventory)
            {
                // The slot index doubles as the ItemType value, so slot order and enum order must
                // agree.
                if ((int)item.Meta.type != i) continue;
                var power = item.GetPower();
                // Raising best on each hit leaves the strongest piece, and the first one on a tie:
                // with 40 worn and 35, 50, 50, 60 in the inventory, the picks go 50, then 60.
                if (power <= best) continue;
                best = power;
                pick = item;
            }
            // Equipping waits until the loop is over, so that a change to the inventory cannot
            // break its enumeration.
            if (pick != null) d.Use(pick);
        }
        Show(d);
        ShowAfter();
        SFXManager.inst.Play(SFXManager.inst.clip_equip);
    }

    /// <summary>Every piece back to the inventory, even past its size.</summary>
    public void UnEquip()
    {
        if (!Hired || !User.HasData) return;
        var d = data!;
        stat_before = d.stat + new DataStats();
        // The pieces are handed back before the array is replaced, since the array is what this
        // loop reads them from. UpdateStat then has to run before ShowAfter compares the stats.
        foreach (var item in d.equips)
            if (item is { key.Length: > 0 }) User.inst.AddItem(item);
        d.equips = new DataItem?[5];
        d.UpdateStat(null);
        Show(d);
        ShowAfter();
        PanelMembers.Current?.RowOf(d)?.Init(d);
        SFXManager.inst.Play(SFXManager.inst.clip_equip);
    }

    public void Hire()
    {
        // Only a hiredAt of exactly 0 can be hired: above 0 is already a member, and Fire sets -1
        // on a candidate sent away.
        if (data is not { hiredAt: 0 } d || !User.HasData) return;
        if (User.data.members.Count >= Def.MEMBER_MAX)
        {
            ToastAlert.inst.Show("FullOfGuildMember".Localize());
            return;
        }
        // The save comes last so that it covers both the hiring and the removal from tempMembers.
        // An exception skips the remaining steps and its text goes to CrashLine.
        try
        {
            Toast.inst.Show("길드원을 고용했습니다.".Localize());
            d.Hire();
            User.data.tempMembers.Remove(d);
            ESC();
            User.inst.SaveImmediately();
        }
        catch (Exception e)
        {
            DataHooks.CrashLine(e.ToString());
        }
    }

    /// <summary>Dismisses a hired member (with part of its level-up soul back) or sends a candidate away.</summary>
    public void Fire()
    {
        if (data is not { } d || !User.HasData) return;
        if (d.noFire)
        {
            ToastAlert.inst.Show("해고 방지된 길드원입니다.".Localize());
            return;
        }
        // Protects the last hired member; a candidate can be sent away whatever the roster size.
        if (d.hiredAt > 0 && User.data.members.Count < 2)
        {
            ToastAlert.inst.Show("1명 이상의 길드원이 필요합니다.".Localize());
            return;
        }
        var equipCount = d.equips.Count(i => i is { key.Length: > 0 });
        var refund = Refund(d);
        var message = d.hiredAt == 0
            ? "모집한 길드원을 돌려보냅니다.".Localize()
            : "ask_fire".Localize() + (SoulSpent(d) > 4 ? "\n\n" + "YouGetSoulBack".LocalizeFormat(refund) : "");
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, message, callback: r =>
        {
            if (r != MessageBoxResult.OK) return;
            // Room is checked on confirmation, against the inventory as it is then. With a maximum
            // of 100, 97 items and 3 worn pieces fit exactly, while 98 and 3 are refused.
            if (Def.INVENTORY_MAX < User.data.inventory.Count + equipCount)
            {
                Toast.inst.Show("인벤토리의 공간이 부족합니다.".Localize());
                return;
            }
            if (d.hiredAt > 0 && refund > 0)
            {
                User.inst.AddSoul(refund);
                // The queue takes an int, so the long refund is capped before the cast rather than
                // wrapping; AddSoul receives the full amount.
                UserHooks.QueueReward("길드원을 해고했습니다.".Localize(), "soul", (int)Math.Min(refund, int.MaxValue));
            }
            else Toast.inst.Show("길드원을 해고했습니다.".Localize());
            if (d.hiredAt <= 0)
            {
                d.hiredAt = -1;
                User.data.tempMembers.Remove(d);
            }
            else d.Fire();
            ESC();
            Ambient.Find<PanelWorld>()?.HideMemberDetail();
            Analytics.Log("fire", "stat", d.PotentialSum / (float)Def.MAX_STAT);
        });
    }

    /// <summary>The soul every level-up of the member cost.</summary>
    public static long SoulSpent(DataMember d)
    {
        long s = 0;
        // Adds the costs of levels 0 to lv - 1: level 3 sums three costs, level 0 gives 0.
        for (var l = 0; l < d.lv; l++) s = Saturating.Add(s, d.GetReqSoulForLevelUp(l));
        return s;
    }

    /// <summary>
    /// Integer division drops the remainder: 4 spent returns 0 and 5 returns 1, which is why Fire
    /// mentions the refund only above 4.
    /// </summary>
    public static long Refund(DataMember d) => SoulSpent(d) / 5;

    public void AppointCaptain()
    {
        if (data is not { hiredAt: > 0 } d || !User.HasData) return;
        // Clearing the flag on the whole roster first keeps a single captain.
        foreach (var m in User.data.members) m.isCap = false;
        d.isCap = true;
    }

    public void Left() => Step(-1);

    public void Right() => Step(+1);

    void Step(int by)
    {
        if (!Hired || !User.HasData) return;
        var roster = User.data.members;
        var i = roster.IndexOf(data!);
        if (i < 0 || roster.Count == 0) return;
        // Adding Count keeps the index from going negative, so the ends wrap: with 3 members, left
        // from 0 gives (0 - 1 + 3) % 3 = 2.
        Show(roster[(i + by + roster.Count) % roster.Count]);
    }
}
