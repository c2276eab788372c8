using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Duel's entry pop-up: it needs a captain; the Duel board.</summary>
public sealed partial class PanelAskDuel : PanelAskVersus
{
    public const string Title = "결투장", About = "길드 대표가 상대 길드의 한 명과 90초 동안 맞섭니다. 둘 다 체력이 세 배입니다.",
        NoCaptain = "Choose_AceMember";

    DuelMng? mng;

    public override VersusMng? Mng => mng ??= Director?.Scene.FindFirst<DuelMng>();

    protected override List<DataRanker>? Board => GameData.inst.leaders_duel;

    protected override bool Gate()
    {
        if (User.data.members.Exists(m => m.isCap)) return true;
        ToastAlert.inst.Show(NoCaptain.Localize());
        return false;
    }

    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build() => BuildAsk<PanelAskDuel>("PanelAskDuel", Title, About, "Icons/icon_captain");
}
