using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Flow;

public sealed partial class GM
{
    /// <summary>Stamina a battling member loses every two seconds, and what it loses while automatic levelling is bought.</summary>
    public const int DRAIN = 8, DRAIN_AUTOLV = 2;

    /// <summary>Roster-change countdowns, every 0.1 second of game time.</summary>
    IEnumerator<Wait> Co_01s()
    {
        while (true)
        {
            yield return Wait.Game(0.1f);
            foreach (var m in User.data.members)
                if (m.rx_remainChangingState.Value > 0) m.rx_remainChangingState.Value -= 0.1f;
        }
    }

    /// <summary>The one-second clock (real time): play seconds, buff seconds, expired world bonuses, member bonuses.</summary>
    IEnumerator<Wait> Co_1s()
    {
        while (true)
        {
            yield return Wait.Real(1);
            sec++;
            var d = User.data;
            if (d.buff_exp >= 1) d.buff_exp--;
            if (d.buff_gold >= 1) d.buff_gold--;
            if (World.inst is not { } world) continue;
            world.RemoveExpiredBuffs(Time.Now);
            foreach (var unit in world.members)
            {
                if (unit.data is not { } m) continue;
                if (m.bonus >= 1) m.bonus--;
                if (unit.gos_buff.Count > 0) unit.gos_buff[0].SetActive(m.bonus > 0);
            }
        }
    }

    /// <summary>The two-second clock (real time) of stamina and the day, held during side modes and dilemmas.</summary>
    IEnumerator<Wait> Co_Date()
    {
        today = Ambient.Prefs.GetInt("today", 1);
        while (true)
        {
            yield return Wait.Real(2);
            if (state != GameState.NORMAL || ModeHooks.DilemmaOpen()) continue;
            today++;
            if (today >= 30) today = 1;
            var d = User.data;
            var drain = d.dts.TryGetValue("goods_autolv", out var until) && Time.Now < until ? DRAIN_AUTOLV : DRAIN;
            foreach (var m in d.members)
            {
                if (m.state == RosterState.BATTLE) m.st = Math.Clamp(m.st - drain, 0, Def.STAMINA_MAX);
                else
                {
                    m.AddHp(m.pot_stat.Length > 0 ? m.pot_stat[0] : 0);
                    m.st = Math.Clamp(m.st + DRAIN, 0, Def.STAMINA_MAX);
                }
            }
        }
    }

    /// <summary>Now and then (600 to 1199 real seconds) offers a dilemma, from guild level 3.</summary>
    IEnumerator<Wait> Co_Dilemma()
    {
        while (true)
        {
            yield return Wait.Real(1200.Random(600));
            if (User.data.lv >= Def.MIN_LEVEL_DILEMMA) ModeHooks.OfferDilemma();
        }
    }
}
